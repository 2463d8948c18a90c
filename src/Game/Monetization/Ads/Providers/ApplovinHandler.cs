/*
 * Passes AdsManager's requests on to the mediation SDK, with the ad unit ids from
 * ApplovinContainer. InitProviderAsync subscribes to the events of the served slots and then
 * starts the SDK. Full-screen ads are loaded, checked and shown straight through the SDK, and
 * their results come back by its events, not from the Show methods. Only the banner has state
 * here, in isBannerLoaded.
 */
using Tavrin.Game.Services.SignIn;
using Tavrin.Platform;
using Tavrin.Platform.Ads;

namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>Serves ads through the platform's ad mediation.</summary>
public sealed partial class ApplovinHandler(AdProvider providerType) : AdProviderHandler(providerType)
{
    /// <summary>
    /// True from the moment the banner is created until it is destroyed; it doesn't wait for the
    /// SDK's Loaded event.
    /// </summary>
    private bool isBannerLoaded;

    private static IAdMediationSdk Sdk => Sdks.Current.Ads;

    private ApplovinContainer Units => AdsSettings.ApplovinContainer;

    public override void ShowBanner()
    {
        if (isBannerLoaded)
        {
            Sdk.Banner.Show(Units.AndroidBannerID);
            Log.Info("[Ads] showing banner");
        }
        else
        {
            // The first call creates the banner and later calls only show it again. After
            // DestroyBanner the flag is false, so the next call creates a new one.
            Sdk.Banner.Create(Units.AndroidBannerID, Units.BannerAnchor);
            Sdk.Banner.SetBackgroundColor(Units.AndroidBannerID, Vector4.One);
            isBannerLoaded = true;
            Log.Info("[Ads] creating banner");
        }

        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Banner);
    }

    public override void HideBanner()
    {
        // Hide is skipped for a banner that doesn't exist, but the closing is reported in both
        // cases.
        if (isBannerLoaded)
            Sdk.Banner.Hide(Units.AndroidBannerID);
        AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
    }

    public override void DestroyBanner()
    {
        Sdk.Banner.Destroy(Units.AndroidBannerID);
        isBannerLoaded = false;
        AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
    }

    public override void RequestInterstitial() => Sdk.Interstitial.Load(Units.AndroidInterstitialID);

    public override void ShowInterstitial(AdvertisementCallback? callback) => Sdk.Interstitial.Show(Units.AndroidInterstitialID);

    public override bool IsInterstitialLoaded() => Sdk.Interstitial.IsReady(Units.AndroidInterstitialID);

    public override void RequestRewardedVideo() => Sdk.Rewarded.Load(Units.AndroidRewardedVideoID);

    public override void ShowRewardedVideo(AdvertisementCallback? callback, string? customData) =>
        Sdk.Rewarded.Show(Units.AndroidRewardedVideoID, customData);

    public override bool IsRewardedVideoLoaded() => Sdk.Rewarded.IsReady(Units.AndroidRewardedVideoID);

    protected override Task<bool> InitProviderAsync()
    {
        var started = new TaskCompletionSource<bool>();
        // All subscriptions come before Initialize, so that no early event is missed. Slots are
        // compared once, and a slot given to this provider later would have no listeners.
        if (AdsSettings.RewardedVideoType == ProviderType)
            ListenToRewardedVideos(Sdk.Rewarded);
        if (AdsSettings.InterstitialType == ProviderType)
            ListenToInterstitials(Sdk.Interstitial);
        if (AdsSettings.BannerType == ProviderType)
            ListenToBanner(Sdk.Banner);
        // The returned task completes here, and InitAsync waits for it before it marks the handler
        // as initialized. TrySetResult tolerates a repeated event, where SetResult would throw.
        Sdk.Initialized += () => started.TrySetResult(true);

        Sdk.SetUserId(FirebaseAnonLogin.UID);
        Sdk.SetVerboseLogging(false);
        Sdk.Initialize();
        return started.Task;
    }
}
