/*
 * Launches the partner library after a delay and turns its events into log lines, tracking calls
 * and a stored counter. LaunchWithStartupGuard subscribes to the events first, then starts
 * LaunchAfter on the host. Two static flags keep the subscription and the launch from being
 * repeated until UnloadStatic clears them. Events are posted to the main thread, where Report
 * handles them. The GlimraManager component must exist before the first subscription.
 */
using System.Collections;
using Pellaro.Glimra;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.Partner;

/// <summary>Launches the partner's loyalty app once for the process, and reports what the player does with it.</summary>
[StaticUnload]
public static class PellaroManager
{
    private const string PellaroFirstLaunchKey = "pellaro_first_launch_done";
    private const string OpenedCountKey = "pellaro_opened";
    private const float LaterLaunchDelaySeconds = 0.5f;

    private static bool _eventsSubscribed;
    private static bool _launchRequested;

    private static GlimraManager Library => GlimraManager.Instance
        ?? throw new InvalidOperationException($"The {nameof(GlimraManager)} component was not found in the scene.");

    /// <param name="host">Runs the wait, which ends with it.</param>
    public static void LaunchWithStartupGuard(Component? host, bool allowPellaro, float firstLaunchDelaySeconds)
    {
        // Returning before the flags are touched lets a later call, with permission and a living
        // host, still launch.
        if (!allowPellaro || host is not { IsAlive: true })
            return;

        SetupEvents();
        if (_launchRequested)
            return;

        // Set before the wait begins, so a second call during it starts no second launch.
        _launchRequested = true;
        bool isFirstStart = Preferences.GetInt(PellaroFirstLaunchKey) == 0;
        if (isFirstStart)
        {
            // Saved before the wait, so the next start uses the short delay even if the app closes
            // before this launch happens.
            Preferences.SetInt(PellaroFirstLaunchKey, 1);
            Preferences.Save();
            Log.Info("[Pellaro] Deferring launch on first app start.");
        }

        // With 30 passed in, the first start waits 30 seconds and later ones 0.5; the argument
        // matters only on the first.
        host.StartRoutine(LaunchAfter(isFirstStart ? firstLaunchDelaySeconds : LaterLaunchDelaySeconds));
    }

    public static void SetupEvents()
    {
        if (_eventsSubscribed)
            return;

        _eventsSubscribed = true;

        // The library picks its own thread, and the preferences belong to the main one.
        var mainThread = EngineHost.Current.MainThread;
        Library.SubscribeToEvents(eventName => mainThread.Post(() => Report(eventName)));
    }

    public static void UnloadStatic() => (_eventsSubscribed, _launchRequested) = (false, false);

    private static IEnumerator LaunchAfter(float seconds)
    {
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        // The component is looked up after the wait, so it must still exist then, or the getter
        // throws.
        Library.Launch().Forget();
    }

    private static void Report(string eventName)
    {
        Log.Info(eventName);
        // Names not listed here are logged and otherwise ignored.
        switch (eventName)
        {
            case "PROGRESS_METER_CLICK":
                ReportOpened();
                break;
            case "INSTALL_PELLARO_CLICK":
                AdjustEventHelper.Track("pellaro_install_clicked");
                break;
            case "USER_NOT_ELIGIBLE":
                AdjustEventHelper.Track("pellaro_not_eligible");
                break;
            case "PELLARO_ALREADY_INSTALLED":
                AdjustEventHelper.Track("pellaro_already_installed");
                break;
        }
    }

    private static void ReportOpened()
    {
        // The count lives in the preferences and so goes on across runs: a stored 4 is saved and
        // reported as 5.
        int count = Preferences.GetInt(OpenedCountKey) + 1;
        Preferences.SetInt(OpenedCountKey, count);
        Preferences.Save();
        AdjustEventHelper.Track("pellaro_opened");
        Sdks.Current.Analytics.LogEvent("opened_pellaro_progress", new AnalyticsParameter("opened_amount", count));
    }
}
