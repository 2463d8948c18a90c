using Tavrin.Game.Monetization.Ads.Providers;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Game.Monetization.Ads;

// The full-screen ad between levels.
public static partial class AdsManager
{
    private const string FIRST_LAUNCH_PREFS = "FIRST_LAUNCH";

    private static AdProviderHandler.AdvertisementCallback? interstitalCallback;

    // The earliest moment for the next one, in scaled seconds since start-up.
    private static double lastInterstitialTime;
    private static int lastInterstitialShownLevel;

    /// <summary>Further conditions; an interstitial shows only when all of them hold.</summary>
    public static AdsBoolCallback? InterstitialConditions { get; set; }

    private static bool IsInterstitialAllowed => InterstitialAllowedByRemoteConfig() && IsForcedAdEnabled();

    private static bool IsInterstitialBehindLoadingPanel => interstitalCallback != null && delayTweenCase is { IsActive: true };

    /// <summary>Answers true when the ad has been shown and closed, and false when there was none.</summary>
    /// <param name="ignoreConditions">
    /// Skips the delay and the extra conditions, but not the level rules or a no-ads period.
    /// </param>
    public static void ShowInterstitial(
        AdProviderHandler.AdvertisementCallback? callback, string? analyticsEvent = null, bool ignoreConditions = false)
    {
        // Every answer is reported, a refusal too: the event counts the requests that were answered.
        var answer = callback + (_ => AnalyticsController.OnInterstitialDisplayed(NameOrDefault(analyticsEvent)));
        if (!CheckAvailable()
            || (IsFullScreenAdUnderWay && !IsInterstitialBehindLoadingPanel)
            || !IsInterstitialAllowed
            || GetAdProvider(Settings?.InterstitialType ?? AdProvider.Disable) is not { } handler
            || !(ignoreConditions || (CheckInterstitialTime() && CheckExtraInterstitialCondition()))
            || !handler.IsInitialized
            || !handler.IsInterstitialLoaded())
        {
            Refuse(answer);
            return;
        }

        // The newer request takes the place of one that has not reached the screen yet. Its caller is let go with a
        // refusal rather than left waiting for an ad that will now never close.
        if (interstitalCallback is { } replaced)
            Refuse(replaced);
        interstitalCallback = answer;
        ShowAfterLoadingPanel(() => handler.ShowInterstitial(callback));
    }

    public static void ExecuteInterstitialCallback(bool result)
    {
        if (interstitalCallback is not { } callback)
            return;

        interstitalCallback = null;
        CallEventInMainThread(() => callback(result));
    }

    public static bool IsInterstitialLoaded() =>
        CheckAvailable()
        && IsInterstitialAllowed
        && GetAdProvider(Settings?.InterstitialType ?? AdProvider.Disable)?.IsInterstitialLoaded() == true;

    public static void RequestInterstitial()
    {
        if (!CheckAvailable() || !rules.rcAllowAds || !IsForcedAdEnabled())
            return;

        if (ReadyProvider(Settings?.InterstitialType) is { } handler && !handler.IsInterstitialLoaded())
            handler.RequestInterstitial();
    }

    public static void SetInterstitialDelayTime(float time) => lastInterstitialTime = Time.Now + time;

    public static void ResetInterstitialDelayTime() => SetInterstitialDelayTime(rules.GetNextInterstitialDelay(isFirst: false));

    private static int GetCurrentLevelIndex() => SaveController.IsSaveLoaded ? ActiveSession.Current.DisplayLevelIndex + 1 : 0;

    private static bool InterstitialAllowedByRemoteConfig() =>
        rules.AllowsInterstitial(GetCurrentLevelIndex(), lastInterstitialShownLevel);

    private static void StartInterstitialDelay()
    {
        bool isFirst = !Preferences.HasKey(FIRST_LAUNCH_PREFS);
        SetInterstitialDelayTime(rules.GetNextInterstitialDelay(isFirst));
        if (isFirst)
            Preferences.SetInt(FIRST_LAUNCH_PREFS, 1);
    }

    private static bool CheckInterstitialTime()
    {
        Monetization.LogVerbose(
            FormattableString.Invariant($"[AdsManager]: Interstitial Time: {lastInterstitialTime}; Time: {Time.Now}"));
        return lastInterstitialTime < Time.Now;
    }

    private static bool CheckExtraInterstitialCondition()
    {
        if (InterstitialConditions == null)
            return true;

        bool holds = InterstitialConditions.GetInvocationList().Cast<AdsBoolCallback>().All(condition => condition());
        Monetization.LogVerbose($"[AdsManager]: Extra condition interstitial state: {holds}");
        return holds;
    }
}
