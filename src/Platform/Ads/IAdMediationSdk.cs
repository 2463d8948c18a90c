namespace Tavrin.Platform.Ads;

/// <summary>Fills the game's ad slots from ad networks. Call it on the main thread; its events come on any thread.</summary>
public interface IAdMediationSdk
{
    event Action? Initialized;

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IRewardedAds Rewarded { get; }

    /// <summary>The player whom the network names when it tells the rewards backend of a watched video.</summary>
    void SetUserId(string? userId);

    void SetVerboseLogging(bool isOn);

    void Initialize();
}
