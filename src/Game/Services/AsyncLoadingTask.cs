using Tavrin.Game.Backend;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.Attribution;
using Tavrin.Game.Services.Partner;
using Tavrin.Game.Services.Review;
using Tavrin.Game.Services.SignIn;
using Tavrin.Game.Services.Vpn;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Services;

/// <summary>The studio's two start-up sequences. Every wait is bounded, and a sequence that failed can be run again.</summary>
public static class AsyncLoadingTask
{
    private const int AttributionTimeoutMs = 1000;
    private const int ReferrerTimeoutMs = 6000;
    private const float RemoteConfigTimeoutSeconds = 10;
    private const float SignInTimeoutSeconds = 10;
    private const float WalletPatienceSeconds = 12;
    private const float PartnerDelaySeconds = 4;

    /// <summary>Runs before the init modules. It ends with the remote values in place and the player signed in.</summary>
    public static async Task RunInitSteps()
    {
        Log.Info("[Init] Starting");
        string appToken = Settings.Value("attributionAppToken", "");
        var record = await AdjustInitHelper.InitAdjustAsync(appToken, AttributionEnvironment.Production, AttributionTimeoutMs);
        var firstTouch = await AttributionInitHelper.ResolveFirstTouchAsync(ReferrerTimeoutMs, record);
        AttributionInitHelper.PushToFirebase(firstTouch);

        var services = SceneDirector.Find<InitFirebase>()
            ?? throw new InvalidOperationException($"The {nameof(InitFirebase)} component was not found in the scene.");
        Log.Info("[Init] Initializing Firebase...");
        InitFirebase.RetryFetchIfNotReady();
        await services.Init();
        if (!InitFirebase.isInit || !await InitFirebase.WaitForRCReady().EndsWithin(RemoteConfigTimeoutSeconds))
            throw new TimeoutException("No remote configuration arrived.");

        StudioServices.WatchConnection();
        if (InitFirebase.RemoteConfigSnapshot.allow_check_vpn)
            VpnApiHelper.IsUserOnVpnAsync().Forget();
        ReviewService.Configure((int)InitFirebase.RemoteConfigSnapshot.rate_us_level);
        ReviewService.Warmup(services);
        PellaroManager.LaunchWithStartupGuard(services, InitFirebase.RemoteConfigSnapshot.allow_pellaro, PartnerDelaySeconds);

        await AtMost(SignInTimeoutSeconds, FirebaseAnonLogin.AnonymousLogin());
        if (FirebaseAnonLogin.UID is null)
            throw new InvalidOperationException("The player could not be signed in.");
        Log.Info("[Init] Finished...");
    }

    /// <summary>Runs after the loading tasks. The game starts whether or not the backend answers.</summary>
    public static async Task RunPostInitSteps()
    {
        Log.Info("[Init] Post Module init starting");
        Log.Info("[Init] Starting coin bridge");
        var backend = CoinsBackendBridge.Instance
            ?? throw new InvalidOperationException($"The {nameof(CoinsBackendBridge)} component was not found in the scene.");

        // A silent backend takes over a minute to give up on; the attempts go on behind the menu.
        await AtMost(WalletPatienceSeconds, backend.Initialize());

        if (!Preferences.HasKey(IdSyncer.SyncedKey))
            await SyncIdsAsync();
        Log.Info("[Init] Post Module init finished");
    }

    private static async Task SyncIdsAsync()
    {
        Log.Info("[Init] Sending id's to backend");
        try
        {
            await IdSyncer.SyncIdsAsync();
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
        }
    }

    /// <summary>Awaits a step, failure included, or leaves it running once it has had its time.</summary>
    private static async Task AtMost(float seconds, Task step)
    {
        if (await step.EndsWithin(seconds))
            await step;
        else
            step.Forget();
    }
}
