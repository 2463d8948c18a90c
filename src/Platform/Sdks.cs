/*
 * Keeps one set of platform services in a static field, which callers reach through Current. The
 * setter has to run before the first read, because the getter throws while the field is null. Each
 * service is required and init-only, so the compiler rejects an Sdks that leaves one out, and
 * swapping a service means assigning a whole new instance.
 */
using Tavrin.Platform.Ads;
using Tavrin.Platform.AppServices;
using Tavrin.Platform.Attribution;
using Tavrin.Platform.Device;
using Tavrin.Platform.Review;
using Tavrin.Platform.SignIn;
using Tavrin.Platform.Store;
using Tavrin.Platform.Walls;

namespace Tavrin.Platform;

/// <summary>
/// The outside world that this run of the game talks to. The executable chooses it before the first scene loads.
/// </summary>
public sealed class Sdks
{
    private static Sdks? current;

    public static Sdks Current
    {
        // Throws instead of returning null, so a forgotten setup shows here and not as a null
        // reference further on.
        get => current ?? throw new InvalidOperationException("No platform services have been chosen.");
        // A later assignment changes only later reads; code that kept a service from the earlier
        // set goes on using it.
        set => current = value;
    }

    public required ServiceAddresses Addresses { get; init; }

    public required ISignInSdk SignIn { get; init; }

    public required IAppServicesSdk AppServices { get; init; }

    public required IRemoteConfigSdk RemoteConfig { get; init; }

    public required IAnalyticsSdk Analytics { get; init; }

    public required ICrashReportSdk CrashReports { get; init; }

    public required IPushSdk Push { get; init; }

    public required IAttributionSdk Attribution { get; init; }

    public required IAdvertisingIdSource AdvertisingId { get; init; }

    public required IDeviceBridge Device { get; init; }

    public required IAdMediationSdk Ads { get; init; }

    public required IStoreController Store { get; init; }

    public required IWebViewSdk WebViews { get; init; }

    public required IOfferwallSdk Offerwall { get; init; }

    public required ISurveySdk Surveys { get; init; }

    public required IReviewSdk Review { get; init; }
}
