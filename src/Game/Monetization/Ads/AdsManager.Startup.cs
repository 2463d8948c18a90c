/*
 * Registers a handler for each enabled provider, initializes them one after another and then
 * requests the first ads. Init calls RegisterProviders before InitializeModules, which goes
 * through the handlers registered there. The first load runs as a coroutine that polls until the
 * providers it needs are ready, because initialization ends at a time of its own.
 */
using System.Collections;
using Tavrin.Game.Monetization.Ads.Providers;

namespace Tavrin.Game.Monetization.Ads;

// Starting the providers, and loading the first ads once they are up.
public static partial class AdsManager
{
    private const int INIT_ATTEMPTS_AMOUNT = 30;

    /// <summary>
    /// Set once the first ads have been requested; it does not say that they have arrived.
    /// </summary>
    private static bool isFirstAdLoaded;
    private static Routine? loadingCoroutine;

    /// <summary>A fresh handler for each provider that has one, in the order in which they start.</summary>
    private static AdProviderHandler[] AD_PROVIDERS =>
        [new AdDummyHandler(AdProvider.Dummy), new ApplovinHandler(AdProvider.Applovin)];

    public static void TryToLoadFirstAds()
    {
        // The routine is kept after it ends and cleared only by UnloadStatic, so the loading
        // sequence is started once per start of the manager.
        if (loadingCoroutine != null)
            return;

        Log.Info("[AdsManager]: Loading first ads..");
        loadingCoroutine = Tween.InvokeCoroutine(LoadFirstAdsWhenReady());
    }

    private static void RegisterProviders(MonetizationSettings monetizationSettings, AdsSettings settings)
    {
        // AD_PROVIDERS creates new handlers at each read, so it is read once here and the
        // registered instances are the ones used from then on.
        foreach (var handler in AD_PROVIDERS.Where(handler => IsModuleEnabled(handler.ProviderType)))
        {
            handler.LinkSettings(monetizationSettings);
            advertisingActiveModules.Add(handler.ProviderType, handler);
        }

        WarnIfInactive("Banner", settings.BannerType);
        WarnIfInactive("Interstitial", settings.InterstitialType);
        WarnIfInactive("Rewarded Video", settings.RewardedVideoType);
    }

    /// <summary>
    /// Catches a type set to a provider that has no handler, such as AdMob, whose ads would
    /// otherwise be missing without a word.
    /// </summary>
    private static void WarnIfInactive(string adType, AdProvider provider)
    {
        if (Monetization.VerboseLogging && provider != AdProvider.Disable && !IsModuleActive(provider))
            Log.Warning($"[AdsManager]: {adType} type ({provider}) is selected, but isn't active!");
    }

    private static async Task InitializeModules(bool loadAds)
    {
        foreach (var (provider, handler) in advertisingActiveModules)
        {
            Log.Info($"[AdsManager]: {provider} is trying to initialize!");
            // Awaited in turn, so a slow provider holds up those after it. One that reports
            // failure is logged, and the loop goes on.
            if (await handler.InitAsync())
                Monetization.LogVerbose($"[AdsManager]: {provider} initialized successfully.");
            else
                Log.Error($"[AdsManager]: {provider} failed to initialize.");
        }

        if (loadAds)
            TryToLoadFirstAds();
    }

    private static IEnumerator LoadFirstAdsWhenReady()
    {
        yield return Wait.Seconds(1);
        // The wait grows by a second each time: attempts come 1, 2, 4, 7 and 11 seconds after the
        // start, and the thirtieth after 436.
        for (int attempt = 0; attempt < INIT_ATTEMPTS_AMOUNT && !LoadFirstAds(); attempt++)
            yield return Wait.Seconds(attempt + 1);

        Monetization.LogVerbose("[AdsManager]: First ads have loaded!");
    }

    /// <summary>
    /// Returns true when no further attempt is needed. It is all or nothing: while one wanted type
    /// lacks its provider, nothing is requested, so no type is requested twice by a later attempt.
    /// </summary>
    private static bool LoadFirstAds()
    {
        if (Settings is not { } settings || isFirstAdLoaded)
            return isFirstAdLoaded;

        bool wantsVideo = settings.RewardedVideoType != AdProvider.Disable;
        // Rewarded videos above skip the rules, as these limit only forced ads.
        bool wantsInterstitial = rules.rcAllowAds && settings.InterstitialType != AdProvider.Disable;
        bool wantsBanner = rules.rcAllowBanner && settings.BannerType != AdProvider.Disable;
        if ((wantsVideo && !IsModuleInititalized(settings.RewardedVideoType))
            || (wantsInterstitial && !IsModuleInititalized(settings.InterstitialType))
            || (wantsBanner && !IsModuleInititalized(settings.BannerType)))
        {
            return false;
        }

        if (wantsVideo)
            RequestRewardBasedVideo();
        if (wantsInterstitial)
            RequestInterstitial();
        if (wantsBanner)
            ShowBanner();
        return isFirstAdLoaded = true;
    }
}
