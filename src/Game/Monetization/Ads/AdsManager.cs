/*
 * Holds the state that the ad formats share: the registered handlers, the rules, the settings and
 * the loading panel's delay. Init has to run before ads can show; until then CheckAvailable turns
 * requests away. A full-screen request stores its callback, waits behind the loading panel if one
 * is configured and then reaches the handler. The stored callback marks the ad as under way until
 * a result takes it out and queues the answer for the main thread.
 */
using Tavrin.Game.Monetization.Ads.Providers;
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>Shows the game's ads. Whoever asks for a full-screen ad is answered exactly once, on the main thread.</summary>
[StaticUnload]
public static partial class AdsManager
{
    /// <summary>
    /// Filled by RegisterProviders with enabled providers only, so Disable has no entry and a
    /// lookup with it gives null.
    /// </summary>
    private static readonly Dictionary<AdProvider, AdProviderHandler> advertisingActiveModules = [];
    private static bool isModuleInitialized;
    private static AdRules rules = new();
    /// <summary>
    /// The wait behind the loading panel. While it is active, an interstitial has not reached the
    /// screen and a newer one may still replace it.
    /// </summary>
    private static TweenCase? delayTweenCase;

    public delegate void AdsModuleCallback(AdProvider provider);

    public delegate void AdsEventsCallback(AdProvider provider, AdType type);

    /// <summary>
    /// Conditions are asked one by one through the invocation list, since calling a combined
    /// delegate would return only the last answer.
    /// </summary>
    public delegate bool AdsBoolCallback();

    /// <summary>Null until the manager has started.</summary>
    public static AdsSettings? Settings { get; private set; }

    /// <summary>Whether screens should offer rewarded videos at all.</summary>
    public static bool OffersRewardedVideo => Monetization.IsActive && Settings is { RewardedVideoType: not AdProvider.Disable };

    /// <summary>
    /// Both callbacks are combined with a reporting step when stored, so they are non-null even if
    /// the caller passed none.
    /// </summary>
    private static bool IsFullScreenAdUnderWay => interstitalCallback != null || WaitingForRewardVideoCallback;

    public static void Init(MonetizationSettings monetizationSettings)
    {
        if (isModuleInitialized)
        {
            Log.Warning("[AdsManager]: Module already exists!");
            return;
        }

        if (monetizationSettings.AdsSettings is not { } settings)
        {
            Log.Error("[AdsManager]: Settings don't exist!");
            return;
        }

        (isModuleInitialized, isFirstAdLoaded, Settings) = (true, false, settings);
        var section = RemoteConfigController.TryGetConfig<AdsRemoteConfigData>(AdsRemoteConfigData.SectionKey);
        // The rules come before the steps below: the banner switch and the first interstitial
        // delay are read from them, and building them may disable the banner in the settings that
        // RegisterProviders goes by.
        rules = new AdRules(settings, section, InitFirebase.RemoteConfigSnapshot);
        IsBannerActive = rules.rcAllowBanner;

        StartInterstitialDelay();
        EndExpiredAdFreePeriod();
        // Added before the providers start, so that events they queue are delivered from the first
        // frame on.
        Initializer.GameObject.Add(new AdEventExecutor());
        RegisterProviders(monetizationSettings, settings);
        InitializeModules(settings.LoadAdsOnStart).Forget();
    }

    public static AdProviderHandler? GetAdProvider(AdProvider provider) => advertisingActiveModules.GetValueOrDefault(provider);

    public static bool IsModuleActive(AdProvider provider) => advertisingActiveModules.ContainsKey(provider);

    public static bool IsModuleInititalized(AdProvider provider) => ReadyProvider(provider) != null;

    public static bool IsModuleEnabled(AdProvider provider) =>
        Monetization.IsActive && provider != AdProvider.Disable && Settings?.Uses(provider) == true;

    /// <summary>
    /// Returns the static state to its initial values and drops listeners and handlers, so that
    /// Init can run again.
    /// </summary>
    public static void UnloadStatic()
    {
        (isModuleInitialized, isFirstAdLoaded, IsBannerActive) = (false, false, true);
        (rules, lastInterstitialTime, lastInterstitialShownLevel) = (new AdRules(), 0, 0);
        (Settings, save, loadingCoroutine, delayTweenCase) = (null, null, null, null);
        (interstitalCallback, rewardedVideoCallback, InterstitialConditions) = (null, null, null);
        (ForcedAdDisabled, AdProviderInitialized, AdLoaded, AdDisplayed, AdClosed) = (null, null, null, null, null);
        mainThreadEvents.Clear();
        advertisingActiveModules.Clear();
    }

    private static bool CheckAvailable()
    {
        if (Monetization.IsActive && isModuleInitialized)
            return true;

        Log.Warning("[AdsManager]: Mobile monetization is disabled!");
        return false;
    }

    /// <summary>
    /// Null covers a missing setting, a provider without a handler and one that is not initialized
    /// yet, so callers need a single check.
    /// </summary>
    private static AdProviderHandler? ReadyProvider(AdProvider? provider) =>
        GetAdProvider(provider ?? AdProvider.Disable) is { IsInitialized: true } handler ? handler : null;

    private static string NameOrDefault(string? analyticsEvent) =>
        string.IsNullOrEmpty(analyticsEvent) ? "Default" : analyticsEvent;

    private static void ShowAfterLoadingPanel(Action show)
    {
        // Cancels the show of an interstitial that is being replaced; otherwise both would reach
        // the screen.
        delayTweenCase.KillActive();
        if (Settings is not { LoadingAdDuration: > 0 } settings)
        {
            show();
            return;
        }

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage(settings.LoadingMessage);
        // Unscaled time lets the wait run out even when the game is paused by its time scale.
        delayTweenCase = Tween.DelayedCall(settings.LoadingAdDuration, ShowAndUncover, unscaledTime: true);

        void ShowAndUncover()
        {
            // The ad is shown before the panel goes, so that the game isn't uncovered in between.
            show();
            SystemMessage.HideLoadingPanel();
        }
    }
}
