/*
 * Requests review information, keeps it in a static cache and opens the store's dialog with it
 * when the completed total equals the trigger level. Warmup can fill the cache early;
 * OnLevelCompleted launches from it, or requests first when it is empty. The routines run on the
 * component the caller passes in. Two flags mark a request or a launch under way, so that neither
 * is started twice.
 */
using System.Collections;
using Tavrin.Platform;
using Tavrin.Platform.Review;

namespace Tavrin.Game.Services.Review;

/// <summary>Asks the store for its rating dialog when the player first completes one chosen level.</summary>
[StaticUnload]
public static class ReviewService
{
    private const int DefaultTriggerLevel = 5;

    private static int _triggerLevel = DefaultTriggerLevel;
    private static IReviewManager? _manager;
    private static ReviewInfo? _cachedInfo;
    private static bool _requestInFlight;
    private static bool _launchInFlight;

    private static IReviewManager Manager => _manager ??= Sdks.Current.Review.CreateManager();

    public static void Configure(int triggerLevel)
    {
        // Totals below 1 make no sense as a trigger, so 0 or -3 becomes 1.
        _triggerLevel = Math.Max(1, triggerLevel);
        Log.Info(FormattableString.Invariant($"trigger level {_triggerLevel}"));
    }

    /// <summary>Fetches the review information ahead, so that the dialog can open at once.</summary>
    public static void Warmup(Component runner)
    {
        if (!_requestInFlight && _cachedInfo is null)
            runner.StartRoutine(Request());
    }

    /// <summary>
    /// Equality, not "at least": with a trigger of 5, totals of 4 and 6 both fail, so later levels
    /// do not ask again.
    /// </summary>
    public static bool EligibleNow(int totalLevelsCompleted) => totalLevelsCompleted == _triggerLevel;

    public static void OnLevelCompleted(int total, Component runner)
    {
        if (!EligibleNow(total))
            return;

        if (_cachedInfo is not null && !_launchInFlight)
            runner.StartRoutine(Launch());
        else if (!_requestInFlight)
            runner.StartRoutine(RequestThenLaunch());
    }

    private static IEnumerator Request()
    {
        _requestInFlight = true;
        var request = Manager.RequestReviewFlow();
        // Checking once a frame means Result is read only when it is ready and does not block the
        // game.
        while (!request.IsCompleted)
            yield return null;

        _requestInFlight = false;
        var (error, info) = request.Result;
        // A failed request leaves the cache empty, which makes a following Launch stop at once and
        // lets a later Warmup try again.
        _cachedInfo = error == ReviewError.None ? info : null;
        if (error != ReviewError.None)
            Log.Warning($"[ReviewService] RequestReviewFlow error: {error}");
    }

    private static IEnumerator Launch()
    {
        // Checked again here because RequestThenLaunch comes this way even after a failed request.
        if (_cachedInfo is null || _launchInFlight)
            yield break;

        Log.Info("Launched In App Review");
        _launchInFlight = true;
        var launch = Manager.LaunchReviewFlow(_cachedInfo);
        while (!launch.IsCompleted)
            yield return null;

        // The information is dropped whatever the outcome, so another launch needs a new request.
        _cachedInfo = null;
        _launchInFlight = false;
        if (launch.Result != ReviewError.None)
            Log.Warning($"[ReviewService] LaunchReviewFlow error: {launch.Result}");
    }

    private static IEnumerator RequestThenLaunch()
    {
        // The launch must wait for the whole request, since it reads the cache that the request
        // fills.
        yield return Request();
        yield return Launch();
    }

    private static void UnloadStatic()
    {
        _triggerLevel = DefaultTriggerLevel;
        // Dropping the manager makes the next use create one from the SDKs current at that time.
        _manager = null;
        _cachedInfo = null;
        _requestInFlight = false;
        _launchInFlight = false;
    }
}
