using System.Collections;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.AppServices;

// Fetching the remote configuration, and the snapshot of it that the game reads.
public sealed partial class InitFirebase
{
    private static readonly TimeSpan EarlyFetchInterval = TimeSpan.FromMinutes(1);

    private static TaskCompletionSource<bool> _tcs = new();
    private static bool _forcedOnce;

    /// <summary>All zeros until the first activation, which start-up waits for. Later ones update it in place.</summary>
    public static RemoteConfigValues RemoteConfigSnapshot { get; private set; } = new();

    public static bool isRemoteConfigReady { get; private set; }

    public static bool HasMeaningfulAttribution { get; set; }

    /// <summary>Completes at the first activation. Ask after <see cref="Init"/>: a task taken earlier never completes.</summary>
    public static Task WaitForRCReady() => _tcs.Task;

    /// <summary>Fetches once more when the first touch is known, since the configuration may depend on the network.</summary>
    public static void MaybeForceRefetchAfterAttribution()
    {
        if (_forcedOnce || !HasMeaningfulAttribution)
            return;

        _forcedOnce = true;
        if (SceneDirector.Find<InitFirebase>() is { } runner)
            runner.StartRoutine(RefetchNextFrame());
        else
            Log.Warning("[Firebase] No component was found to run the refetch routine.");
    }

    /// <summary>For a start-up that is tried again: fetches anew when the services run and still have no configuration.</summary>
    public static void RetryFetchIfNotReady()
    {
        if (isInit && !isRemoteConfigReady)
            FetchAsync(TimeSpan.Zero).Forget();
    }

    private static void StartEarlyFetch()
    {
        _tcs = new TaskCompletionSource<bool>();
        isRemoteConfigReady = false;
        FetchAsync(EarlyFetchInterval).Forget();
    }

    private static IEnumerator RefetchNextFrame()
    {
        yield return null;
        FetchAsync(TimeSpan.Zero).Forget();
    }

    private static async Task FetchAsync(TimeSpan minimumInterval)
    {
        var remote = Sdks.Current.RemoteConfig;

        // How the fetch went is read from the SDK's status, not from its task.
        await Task.WhenAny(remote.FetchAsync(minimumInterval));
        if (remote.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {remote.LastFetchStatus}");
            return;
        }

        await remote.ActivateAsync();
        RemoteConfigSnapshot.CopyFrom(remote);
        isRemoteConfigReady = true;
        foreach (var (key, value) in remote.AllValues)
            Log.Info($"Remote config {key} : {value}");
        _tcs.TrySetResult(true);
    }
}
