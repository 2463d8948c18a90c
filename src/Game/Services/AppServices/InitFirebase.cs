using Tavrin.Game.Backend;
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.AppServices;

/// <summary>Starts analytics, crash reports, push messages and remote configuration, once for the process.</summary>
[StaticUnload]
public sealed partial class InitFirebase : Component
{
    private const float DependencyTimeoutSeconds = 10;
    private const int IdTimeoutMs = 2500;

    private static readonly List<string> pendingEventsBeforeInit = [];
    private static bool didCallInitCode;

    /// <summary>Run once, when the services become ready.</summary>
    public static event Action? OnAfterInit;

    /// <summary>Whether the services take events yet.</summary>
    public static bool isInit { get; private set; }

    /// <summary>JSON with any of the remote keys, which hold until the first activation.</summary>
    public string? remoteConfigDefaultJsonFile { get; init; }

    /// <summary>Sends an analytics event without parameters, or keeps it until the services are ready.</summary>
    public static void LogOrQueueEvent(string name)
    {
        if (isInit)
            Sdks.Current.Analytics.LogEvent(name);
        else
            pendingEventsBeforeInit.Add(name);
    }

    /// <summary>Does nothing once the services are starting or started; a start that failed may be tried again.</summary>
    public async Task Init()
    {
        if (didCallInitCode)
            return;

        didCallInitCode = true;
        try
        {
            if (remoteConfigDefaultJsonFile is not null)
                RemoteConfigSnapshot = RecordJson.FromJson<RemoteConfigValues>(remoteConfigDefaultJsonFile);
            if (await AreDependenciesAvailableAsync())
                await StartServicesAsync();
        }
        finally
        {
            didCallInitCode = isInit;
        }
    }

    public static void UnloadStatic()
    {
        pendingEventsBeforeInit.Clear();
        (didCallInitCode, isInit, OnAfterInit) = (false, false, null);
        (RemoteConfigSnapshot, _tcs) = (new RemoteConfigValues(), new TaskCompletionSource<bool>());
        (isRemoteConfigReady, HasMeaningfulAttribution, _forcedOnce) = (false, false, false);
        (IsNotificationsAuthorized, FcmToken) = (false, null);
    }

    // Routines started on it, such as the partner app's delayed launch, outlast the loading scene.
    protected override void OnCreated() => Node.KeepAcrossScenes();

    private static async Task<bool> AreDependenciesAvailableAsync()
    {
        var check = Sdks.Current.AppServices.CheckAndFixDependenciesAsync();
        var status = await check.EndsWithin(DependencyTimeoutSeconds) ? await check : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        return status == DependencyStatus.Available;
    }

    private async Task StartServicesAsync()
    {
        Sdks.Current.CrashReports.ReportUncaughtExceptionsAsFatal = true;
        await StartPushMessagingAsync();
        await ReportDeviceIdsAsync();

        isInit = true;
        var waiting = OnAfterInit;
        OnAfterInit = null;
        waiting?.Invoke();

        StartEarlyFetch();
        foreach (string name in pendingEventsBeforeInit)
            Sdks.Current.Analytics.LogEvent(name);
        pendingEventsBeforeInit.Clear();

        StartRoutine(IpProbe.Run());
        Sdks.Current.Analytics.LogEvent("Initialized");
        Log.Info("[Firebase] Initialized");
    }

    private static async Task ReportDeviceIdsAsync()
    {
        try
        {
            string? advertisingId = await SdkAnswer.Within<string>(
                answer => Sdks.Current.Attribution.GetAdvertisingId(id => answer(id ?? IdSyncer.ZERO_UUID)), IdTimeoutMs);
            string? deviceId = await SdkAnswer.OrNull<string>(Sdks.Current.Attribution.GetDeviceId, IdTimeoutMs);
            Sdks.Current.Analytics.LogEvent("user_adid", new("adjust_id", deviceId), new("custom_firebase_id", advertisingId));
        }
        catch (Exception error)
        {
            Sdks.Current.CrashReports.LogException(error);
        }
    }
}
