/*
 * Stands in for an ad network by driving an AdDummyController overlay. InitProviderAsync creates
 * the overlay only if some slot uses the dummy, and without it the show and hide calls do nothing.
 * A request sets a flag and reports the ad as loaded at once, before the request returns.
 */
namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>Serves test pages in place of ads. They need no network, and stay loaded once they have been asked for.</summary>
public sealed class AdDummyHandler(AdProvider providerType) : AdProviderHandler(providerType)
{
    private AdDummyController? dummyController;
    private bool isInterstitialLoaded;
    private bool isRewardVideoLoaded;

    public override void ShowBanner() => dummyController?.Show(AdType.Banner);

    public override void HideBanner() => dummyController?.Close(AdType.Banner);

    /// <summary>
    /// The strip is only hidden, so a later ShowBanner can bring it back without building it again.
    /// </summary>
    public override void DestroyBanner() => HideBanner();

    public override void RequestInterstitial()
    {
        isInterstitialLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    /// <summary>
    /// The callback is left alone here, since the page's CLOSE button answers through AdsManager.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback) => dummyController?.Show(AdType.Interstitial);

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardVideoLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.RewardedVideo);
    }

    public override void ShowRewardedVideo(AdvertisementCallback? callback, string? customData) =>
        dummyController?.Show(AdType.RewardedVideo);

    public override bool IsRewardedVideoLoaded() => isRewardVideoLoaded;

    protected override Task<bool> InitProviderAsync()
    {
        Monetization.LogVerbose("[AdsManager]: Dummy Ads is trying to initialize!");
        if (AdsSettings.IsDummyEnabled())
        {
            dummyController = AdDummyController.CreateObject();
            dummyController.Init(AdsSettings);
        }

        Monetization.LogVerbose("[AdsManager]: Dummy Ads initialization complete");
        // True even when no overlay was made, so InitAsync marks the handler as initialized either
        // way.
        return Task.FromResult(true);
    }
}
