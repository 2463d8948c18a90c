using Tavrin.Platform.Walls;
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Walls;

/// <summary>Stands in for the offerwall SDK: the embedded server's offers, on a screen with its own close button.</summary>
public sealed class SampleOfferwall(string offerwall) : IOfferwallSdk
{
    private const float HeaderHeight = 170;

    // The ad banner lies over this much of the bottom.
    private const float FooterHeight = 110;

    private PlayerMetadata? player;
    private RectNode? screen;

    public event Action? Closed;

    public void SetPlayerMetadata(PlayerMetadata player) => this.player = player;

    public void ShowOfferwall()
    {
        if (player is null || screen is { IsAlive: true })
            return;

        screen = View.Canvas("Sample Offerwall", SampleWebView.SortingOrder,
            View.Solid(Accent).Height(FooterHeight).StretchAcross(Anchor.Bottom),
            WallPageView.Build(out var pages).Stretch(new Insets(0, FooterHeight, 0, HeaderHeight)),
            View.Solid(Accent,
                    Title("Sample Offerwall", 54, Paper).Dock(Anchor.Left, 48),
                    Button("Close", Paper, Ink, Close).Named("Close wall").Sized(230, 104).Dock(Anchor.Right, -32))
                .Height(HeaderHeight).StretchAcross(Anchor.Top));
        SceneDirector.Active.Add(screen);
        pages.Load($"{offerwall}/offers/sdk/{Uri.EscapeDataString(player.PlayerId)}");
    }

    private void Close()
    {
        screen?.Destroy();
        Closed?.Invoke();
    }
}
