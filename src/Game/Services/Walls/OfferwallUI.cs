using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Vpn;
using Tavrin.Platform;
using Tavrin.Platform.Walls;

namespace Tavrin.Game.Services.Walls;

/// <summary>The menu's way to the offerwall. Offers are paid on the backend, so their coins come with the wallet.</summary>
public sealed class OfferwallUI(WallSettings settings, WebWall webWall) : Component
{
    private string extUserId = "";
    private string offerwallURL = "";
    private OfferwallType offerwallType;
    private bool isOpening;

    public enum OfferwallType
    {
        /// <summary>A web page.</summary>
        Besitos = 0,

        /// <summary>The offerwall SDK's own screen.</summary>
        AdGem = 1,
    }

    /// <param name="panel">Goes over the menu's pages.</param>
    public static RectNode BuildButton(WallSettings settings, out RectNode panel)
    {
        panel = WebWall.Build("Offers", "icons/offers", out var webWall);
        var offerwall = new OfferwallUI(settings, webWall);
        return SideButton.Build("Offers", "icons/offers").With(offerwall).OnClick(() => offerwall.OnClickedAsync().Forget());
    }

    protected override void OnStarted()
    {
        var remote = InitFirebase.RemoteConfigSnapshot;
        if (!remote.allow_offerwall)
        {
            Node.SetActive(false);
            return;
        }

        extUserId = FirebaseAnonLogin.UID ?? "";
        offerwallType = (OfferwallType)remote.offerwall_selector;
        offerwallURL =
            $"{Sdks.Current.Addresses.Offerwall}/offers/{Uri.EscapeDataString(settings.appId)}/{Uri.EscapeDataString(extUserId)}";
        Sdks.Current.Offerwall.SetPlayerMetadata(new PlayerMetadata(extUserId, Time.LocalNow));

        webWall.Closed += RefreshWallet;
        Sdks.Current.Offerwall.Closed += RefreshWallet;
    }

    protected override void OnDestroyed() => Sdks.Current.Offerwall.Closed -= RefreshWallet;

    // Left to itself, the wallet may take two minutes to show what was just earned.
    private static void RefreshWallet() => CoinsBackendBridge.Instance?.RefreshBalanceAsync(force: true).Forget();

    private async Task OnClickedAsync()
    {
        if (isOpening)
            return;

        AudioController.PlayButtonSound();
        // The check may outlast the menu, and a wall must not open over a level.
        if (await IsBlockedAsync() || !IsAlive)
            return;

        InitFirebase.LogOrQueueEvent("offerwal_button_click");
        AdjustEventHelper.Track("offerwall_open");
        if (offerwallType == OfferwallType.AdGem)
            Sdks.Current.Offerwall.ShowOfferwall();
        else if (offerwallType == OfferwallType.Besitos && !webWall.Open(offerwallURL, settings.useExternalDeviceBrowser))
            Log.Warning("The offerwall could not be opened.");
    }

    private async Task<bool> IsBlockedAsync()
    {
        isOpening = true;
        try
        {
            return InitFirebase.RemoteConfigSnapshot.allow_check_vpn && await VpnApiHelper.IsUserOnVpnAsync();
        }
        finally
        {
            isOpening = false;
        }
    }
}
