/*
 * Switches the banner on and off and passes the calls to the provider chosen for it, if that one
 * is initialized. IsBannerActive is the game's own switch; ShowBanner also needs the rules to
 * allow it and no ad-free period to be running.
 */
namespace Tavrin.Game.Monetization.Ads;

// The strip at the edge of the screen.
public static partial class AdsManager
{
    public static bool IsBannerActive { get; private set; } = true;

    /// <summary>Whether pages must leave room for the banner.</summary>
    public static bool NeedsBannerRoom() =>
        Settings is { BannerType: not AdProvider.Disable } && IsForcedAdEnabled() && IsBannerActive;

    public static void EnableBanner()
    {
        if (SetBannerActive(true))
            ShowBanner();
    }

    public static void DisableBanner()
    {
        if (SetBannerActive(false))
            HideBanner();
    }

    public static void ShowBanner()
    {
        if (CheckAvailable() && IsBannerActive && rules.rcAllowAds && rules.rcAllowBanner && IsForcedAdEnabled())
            ReadyProvider(Settings?.BannerType)?.ShowBanner();
    }

    /// <summary>
    /// Leaves IsBannerActive alone, so a later ShowBanner can bring the banner back; after
    /// DisableBanner that takes EnableBanner.
    /// </summary>
    public static void HideBanner()
    {
        if (CheckAvailable())
            ReadyProvider(Settings?.BannerType)?.HideBanner();
    }

    public static void DestroyBanner()
    {
        if (CheckAvailable())
            ReadyProvider(Settings?.BannerType)?.DestroyBanner();
    }

    /// <summary>
    /// Returns false, with the switch untouched, when ads are unavailable, and the caller then
    /// skips the provider.
    /// </summary>
    private static bool SetBannerActive(bool isActive)
    {
        if (!CheckAvailable())
            return false;

        IsBannerActive = isActive;
        NotchSaveArea.Refresh(forceRefresh: true);
        return true;
    }
}
