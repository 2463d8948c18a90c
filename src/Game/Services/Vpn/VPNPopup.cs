using Tavrin.Game.Services.Utilities;

namespace Tavrin.Game.Services.Vpn;

/// <summary>Covers the game of a player who is on a VPN. Nothing closes it.</summary>
public sealed class VPNPopup : MonoSingleton<VPNPopup>
{
    // Over the loading screen and both offline popups.
    private const int SortingOrder = 1400;

    public static SceneNode Build() =>
        View.Canvas("VPN Popup", SortingOrder,
                Ui.Popup("VPN detected", Tone.Berry,
                    Ui.Icon("icons/shield", 260),
                    Ui.Subheading("Brindlefox can't be played through a VPN.").Width(760),
                    Ui.Text("Turn it off, then start the game again.").Width(760)).WithoutClose())
            .With(new VPNPopup());

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.SetActive(false);
        Node.KeepAcrossScenes();
    }
}
