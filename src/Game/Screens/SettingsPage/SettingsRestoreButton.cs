using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Asks the store for what the player has bought before.</summary>
public sealed class SettingsRestoreButton : SettingsButtonBase
{
    public override void Init() => Node.SetActive(Monetization.Monetization.IsActive);

    public override void OnClick()
    {
        IAPManager.RestorePurchases();
        AudioController.PlayButtonSound();
    }
}
