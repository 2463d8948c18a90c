/*
 * Connects the mediation SDK's events to AdsManager. InitProviderAsync calls one ListenTo method
 * for each slot that this provider serves. Work that touches the game goes through
 * CallEventInMainThread, while ReportRevenue and ReportImpression subscribe directly. When a
 * full-screen ad closes, its result and closing are reported and the next ad is requested; a
 * failed showing answers false and asks again after a delay.
 */
using Tavrin.Platform;
using Tavrin.Platform.Ads;
using Tavrin.Platform.Attribution;
using static Tavrin.Game.Monetization.Ads.AdsManager;

namespace Tavrin.Game.Monetization.Ads.Providers;

// The SDK's events come on its own threads. Only the revenue reports, which touch nothing of the game, are made there.
public sealed partial class ApplovinHandler
{
    private const string Currency = "USD";

    private void ListenToRewardedVideos(IRewardedAds ads)
    {
        ads.Displayed += _ => CallEventInMainThread(() =>
        {
            LogEvent("RewardedVideoOnAdOpenedEvent");
            OnProviderAdDisplayed(ProviderType, AdType.RewardedVideo);
        });
        ads.Hidden += _ => CallEventInMainThread(OnRewardedVideoHidden);
        ads.DisplayFailed += error => CallEventInMainThread(() => OnRewardedVideoFailed(error));
        ads.RewardReceived += _ => CallEventInMainThread(OnRewardReceived);
        // Attribution revenue is sent at a different moment for each format: with the reward here,
        // on display for interstitials and on load for the banner. ReportImpression follows
        // RevenuePaid for all three.
        ads.RewardReceived += ReportRevenue;
        ads.RevenuePaid += ReportImpression;
    }

    private void ListenToInterstitials(IFullScreenAds ads)
    {
        ads.Loaded += _ => CallEventInMainThread(OnInterstitialLoaded);
        ads.LoadFailed += error => CallEventInMainThread(() => RetryInterstitial(error));
        ads.Displayed += _ => CallEventInMainThread(() =>
        {
            LogEvent("InterstitialOnAdOpenedEvent");
            OnProviderAdDisplayed(ProviderType, AdType.Interstitial);
        });
        ads.Displayed += ReportRevenue;
        ads.DisplayFailed += error => CallEventInMainThread(() =>
        {
            // A failed showing has a caller waiting for an answer, which a failed load has not;
            // from here on both take the same retry.
            ExecuteInterstitialCallback(false);
            RetryInterstitial(error);
        });
        ads.Hidden += _ => CallEventInMainThread(OnInterstitialHidden);
        ads.RevenuePaid += ReportImpression;
    }

    private void ListenToBanner(IBannerAds ads)
    {
        ads.Loaded += _ => CallEventInMainThread(() =>
        {
            LogEvent("BannerOnAdLoadedEvent");
            OnProviderAdLoaded(ProviderType, AdType.Banner);
        });
        ads.Loaded += ReportRevenue;
        ads.RevenuePaid += ReportImpression;
    }

    private static void OnRewardReceived()
    {
        // RewardReceived and Hidden both end in ExecuteRewardVideoCallback, with true here and
        // false there, so a change to either affects what the caller is told.
        ExecuteRewardVideoCallback(true);
        LogEvent("RewardedVideoOnAdRewardedEvent");
        // Reached only when the reward was earned; closing a video early leaves the interstitial
        // delay as it was.
        ResetInterstitialDelayTime();
        RequestRewardBasedVideo();
    }

    private void OnRewardedVideoHidden()
    {
        ExecuteRewardVideoCallback(false);
        LogEvent("RewardedVideoOnAdClosedEvent");
        OnProviderAdClosed(ProviderType, AdType.RewardedVideo);
        RequestRewardBasedVideo();
    }

    private void OnRewardedVideoFailed(string error)
    {
        ExecuteRewardVideoCallback(false);
        Monetization.LogVerbose($"[AdsManager]: RewardedVideoOnAdShowFailedEvent event received with message: {error}");
        // The counter is raised before use, so from its starting value of 1 the first delay is 2.
        Tween.DelayedCall(++rewardedRetryAttempt, RequestRewardBasedVideo, unscaledTime: true);
    }

    private void OnInterstitialLoaded()
    {
        Monetization.LogVerbose("[AdsManager]: Interstitial ad loaded");
        interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    private void OnInterstitialHidden()
    {
        LogEvent("InterstitialOnAdClosedEvent");
        OnProviderAdClosed(ProviderType, AdType.Interstitial);
        ExecuteInterstitialCallback(true);
        ResetInterstitialDelayTime();
        // The class name matters: a bare RequestInterstitial would be this handler's own method,
        // which loads from the SDK without AdsManager's checks.
        AdsManager.RequestInterstitial();
    }

    private void RetryInterstitial(string error)
    {
        Monetization.LogVerbose($"[AdsManager]: Interstitial ad failed to load an ad with error: {error}");
        // Successive failures wait 2, 3, 4 and so on, until OnInterstitialLoaded puts the counter
        // back to 1. Unscaled time keeps the retry independent of the game's time scale.
        Tween.DelayedCall(++interstitialRetryAttempt, AdsManager.RequestInterstitial, unscaledTime: true);
    }

    private static void LogEvent(string name) => Monetization.LogVerbose($"[AdsManager]: {name} event received");

    private static void ReportRevenue(AdInfo ad)
    {
        Monetization.LogVerbose(FormattableString.Invariant($"[AdsManager]: {ad.Format} revenue recorded {ad.Revenue}"));
        Sdks.Current.Attribution.TrackAdRevenue(
            new AdRevenue("applovin_max_sdk", ad.Revenue, Currency, ad.NetworkName, ad.AdUnitId, ad.Placement));
    }

    private static void ReportImpression(AdInfo ad) => Sdks.Current.Analytics.LogEvent(
        "ad_impression",
        new("ad_platform", "AppLovin"),
        new("ad_source", ad.NetworkName),
        new("ad_unit_name", ad.AdUnitId),
        new("ad_format", ad.Format),
        new("value", ad.Revenue),
        new("currency", Currency));
}
