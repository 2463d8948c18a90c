namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>The ids that a network has issued for the game's three ad slots.</summary>
public abstract class AdUnitIds
{
    public string AndroidBannerID { get; init; } = "banner";

    public string IOSBannerID { get; init; } = "banner";

    public string AndroidInterstitialID { get; init; } = "video";

    public string IOSInterstitialID { get; init; } = "video";

    public string AndroidRewardedVideoID { get; init; } = "rewardedVideo";

    public string IOSRewardedVideoID { get; init; } = "rewardedVideo";
}
