namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>Adapts one ad network to <see cref="AdsManager"/>, which makes its own checks before every call.</summary>
public abstract class AdProviderHandler(AdProvider providerType)
{
    public const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;
    public const int MAX_RETRY_ATTEMPTS = 5;

    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;

    private MonetizationSettings? monetizationSettings;

    public delegate void AdvertisementCallback(bool result);

    public AdProvider ProviderType => providerType;

    public bool IsInitialized { get; private set; }

    protected AdsSettings AdsSettings =>
        monetizationSettings?.AdsSettings ?? throw new InvalidOperationException($"{providerType} has no settings linked.");

    public void LinkSettings(MonetizationSettings settings) => monetizationSettings = settings;

    public async Task<bool> InitAsync()
    {
        if (IsInitialized)
            return true;
        if (!await InitProviderAsync())
            return false;

        IsInitialized = true;
        AdsManager.OnProviderInitialized(providerType);
        Monetization.LogVerbose($"[AdsManager]: {providerType} is initialized!");
        return true;
    }

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void RequestInterstitial();

    /// <summary>The result goes to <see cref="AdsManager.ExecuteInterstitialCallback"/>, which answers the caller.</summary>
    public abstract void ShowInterstitial(AdvertisementCallback? callback);

    public abstract bool IsInterstitialLoaded();

    public abstract void RequestRewardedVideo();

    /// <summary>The result goes to <see cref="AdsManager.ExecuteRewardVideoCallback"/>, which answers the caller.</summary>
    /// <param name="customData">For the rewards backend, which the network tells of the watched video.</param>
    public abstract void ShowRewardedVideo(AdvertisementCallback? callback, string? customData);

    public abstract bool IsRewardedVideoLoaded();

    protected abstract Task<bool> InitProviderAsync();
}
