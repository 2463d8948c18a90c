using Tavrin.Platform.Ads;

namespace Tavrin.LocalServices.Ads;

/// <summary>An ad network that draws sample ads in the window, and tells the rewards server of each video watched.</summary>
/// <param name="tellServer">Takes the user id of a player who has watched a video to its end, and the show's custom data.</param>
public sealed class SampleAdNetwork(Action<string, string?> tellServer) : IAdMediationSdk
{
    private string? userId;

    public event Action? Initialized;

    /// <summary>Applies to starting up and to loading ads.</summary>
    public Faults Faults { get; } = new("ad");

    public SampleBanner Banner { get; } = new();

    public SampleFullScreenAds Interstitial => field ??= new(Faults, onWatched: null);

    public SampleFullScreenAds Rewarded => field ??= new(Faults, OnVideoWatched);

    IBannerAds IAdMediationSdk.Banner => Banner;

    IFullScreenAds IAdMediationSdk.Interstitial => Interstitial;

    IRewardedAds IAdMediationSdk.Rewarded => Rewarded;

    public void SetUserId(string? userId) => this.userId = userId;

    public void SetVerboseLogging(bool isOn) { }

    public void Initialize() => Faults.Answer(() => OnAdThread(Initialized));

    internal static AdInfo Describe(string adUnitId, string format, double revenue) =>
        new(adUnitId, format, "Sample Network", revenue);

    internal static void Raise<T>(Action<T>? listeners, T value) => OnAdThread(() => listeners?.Invoke(value));

    // Another thread, as a real network would use. The frame waits for it, so that a run repeats exactly.
    private static void OnAdThread(Action? work)
    {
        var thread = new Thread(() => Log.Guard(work)) { Name = "Sample ads" };
        thread.Start();
        thread.Join();
    }

    private void OnVideoWatched(string? customData)
    {
        if (userId is { } player)
            OnAdThread(() => tellServer(player, customData));
    }
}
