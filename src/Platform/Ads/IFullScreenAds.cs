namespace Tavrin.Platform.Ads;

/// <summary>Ads that are loaded ahead and then take over the screen. A show ends with either Hidden or DisplayFailed.</summary>
public interface IFullScreenAds
{
    event Action<AdInfo>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<string>? DisplayFailed;

    event Action<AdInfo>? Hidden;

    event Action<AdInfo>? RevenuePaid;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

/// <summary>Videos that earn a reward when they are watched to the end.</summary>
public interface IRewardedAds : IFullScreenAds
{
    event Action<AdInfo>? RewardReceived;

    /// <param name="customData">Handed on to the rewards backend with the news that the video was watched to its end.</param>
    void Show(string adUnitId, string? customData);
}
