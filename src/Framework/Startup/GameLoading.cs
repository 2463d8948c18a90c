using System.Collections;

namespace Tavrin.Framework.Startup;

/// <summary>Runs start-up behind the loading screen, from the connection check to the next scene.</summary>
[StaticUnload]
public sealed partial class GameLoading(Initializer initializer, LoadingGraphics loadingGraphics) : Component
{
    public const float MINIMUM_LOADING_TIME = 2;
    public const string COMPLETED_LOG = "[Loading]: Completed.";

    private const float ManualControlPatience = 10;
    private const string Loading = "Loading..";
    private const string ConnectionError = "Connection error";
    private const string DataError = "Failed to load data";

    private static bool isReadyToHide;
    private static string loadingMessage = Loading;

    private RemoteConfigHandler? remoteConfigHandler;
    private Routine? initCoroutine;

    /// <summary>The scene that follows; -1 is the next of the build list.</summary>
    public static int LoadingSceneBuildIndex { get; set; } = -1;

    /// <summary>The screen stays up until <see cref="MarkAsReadyToHide"/>.</summary>
    public bool UseManualControl { get; init; }

    public bool CheckNetworkConnection { get; init; } = true;

    /// <summary>The probe of the first step. Without one there is nothing to check.</summary>
    public NetworkConnection? NetworkConnection { get; init; }

    /// <summary>
    /// Whether start-up is past its first steps, from the connection check on, which want their frames in quick succession:
    /// it waits for the remote data or is further on, or it has stopped.
    /// </summary>
    public static bool IsPastFirstSteps { get; private set; }

    public static void SetLoadingMessage(string message) => loadingMessage = message;

    public static void MarkAsReadyToHide() => isReadyToHide = true;

    public static void UnloadStatic()
    {
        loadingTasks.Clear();
        (isReadyToHide, loadingMessage, LoadingSceneBuildIndex, IsPastFirstSteps) = (false, Loading, -1, false);
    }

    public void RetryConnection()
    {
        if (initCoroutine is not { IsDone: false })
            initCoroutine = StartRoutine(RunStartup());
    }

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        remoteConfigHandler = initializer.Get<RemoteConfigHandler>();
        initializer.Init();
        loadingGraphics.Init(this);
    }

    // Not before: the steps look for services that the rest of the scene is still creating.
    protected override void OnStarted() => RetryConnection();

    private IEnumerator RunStartup()
    {
        // A routine can only be stopped by its handle, which is not there before its first wait.
        yield return null;

        IsPastFirstSteps = false;
        loadingGraphics.HideErrorMessage();
        loadingGraphics.SetLoadingState(0, "Checking connection..");
        if (CheckNetworkConnection && NetworkConnection != null)
        {
            var check = NetworkConnection.CheckConnection(isConnected => Require(isConnected, ConnectionError));
            yield return Traced("connection check", check);
        }

        loadingGraphics.SetLoadingState(0.2f, Loading);
        yield return Traced("init steps", RunStep(FrameworkHooks.RunInitSteps));

        IsPastFirstSteps = true;
        loadingGraphics.SetLoadingState(0.3f, remoteConfigHandler != null ? "Loading Data.." : Loading);
        if (remoteConfigHandler != null)
            yield return Traced("remote data", remoteConfigHandler.LoadConfig(isLoaded => Require(isLoaded, DataError)));

        yield return Traced("modules", RunStep(StartServices));
        yield return Traced("loading tasks", RunLoadingTasks());
        yield return Traced("post-init steps", RunStep(FrameworkHooks.RunPostInitSteps));
        yield return Traced("scene load", LoadNextScene());

        loadingGraphics.SetLoadingState(1, "Completed");
        Log.Info(COMPLETED_LOG);
        if (UseManualControl)
            yield return WaitUntilReadyToHide();

        loadingGraphics.OnLoadingFinished();
        Node.Destroy();
    }

    /// <summary>Otherwise start-up ends here, with the message and the retry button.</summary>
    private void Require(bool succeeded, string message)
    {
        if (succeeded)
            return;

        IsPastFirstSteps = true;
        loadingGraphics.ShowErrorMessage(message);
        initCoroutine?.Stop();
    }

    /// <summary>Runs a step that may fail at once or later; either way the player gets to retry.</summary>
    private IEnumerator RunStep(Func<IEnumerator>? step)
    {
        var routine = Guarded(() => step?.Invoke());
        while (routine != null && Guarded(routine.MoveNext))
            yield return routine.Current;
    }

    private T? Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Log.Error($"[Loading]: Start-up stopped. {error}");
            Require(false, DataError);
            return default;
        }
    }

    private static IEnumerator Traced(string step, IEnumerator routine)
    {
        LaunchTrace.Begin(step);
        yield return routine;
        LaunchTrace.End(step);
    }

    private IEnumerator StartServices()
    {
        initializer.InitModules();
        initializer.InitSDKs();
        yield break;
    }

    private IEnumerator LoadNextScene()
    {
        int index = LoadingSceneBuildIndex == -1 ? SceneDirector.Active.BuildIndex + 1 : LoadingSceneBuildIndex;
        if (LoadingSceneBuildIndex == -1 && index >= SceneDirector.BuildList.Count)
            Log.Error("[Loading]: First scene is missing!");

        float minimumEnd = Time.Realtime + MINIMUM_LOADING_TIME;
        var loadingOperation = SceneDirector.Load(index);
        Require(loadingOperation != null, DataError);

        loadingMessage = Loading;
        while (loadingOperation is not { IsDone: true } || Time.Realtime < minimumEnd)
        {
            yield return null;
            loadingGraphics.SetLoadingState(0.4f + 0.5f * Scalar.Clamp01(loadingOperation?.Progress ?? 0), loadingMessage);
        }
    }

    private static IEnumerator WaitUntilReadyToHide()
    {
        // The flag may have been set earlier in the same frame, before this routine could see it.
        var reminder = Tween.DelayedCall(ManualControlPatience, () =>
        {
            if (!isReadyToHide)
                Log.Error("[Loading]: Seems like you forget to call MarkAsReadyToHide method to finish the loading process.");
        });
        yield return Wait.Until(() => isReadyToHide);
        reminder.KillActive();
    }
}
