/*
 * Plain settings objects that extend AdUnitIds with app ids or keys, banner sizes and banner
 * positions. AdsSettings creates one of each with the default values below.
 */
namespace Tavrin.Game.Monetization.Ads.Providers;

// Settings of networks that have no handler. They are carried, so that a settings file may hold them, and read by nothing.

public sealed class AdMobContainer : AdUnitIds
{
    public enum BannerPlacementType { Banner, MediumRectangle, IABBanner, Leaderboard }

    public string AndroidAppID { get; init; } = "";

    public string IOSAppID { get; init; } = "";

    public string AndroidAppOpenID { get; init; } = "";

    public string IOSAppOpenID { get; init; } = "";

    public bool UseAppOpenAd { get; init; }

    public int AppOpenAdExpirationHoursTime { get; init; } = 4;

    /// <summary>
    /// Without an initializer this starts at Banner, the first value of the enum.
    /// </summary>
    public BannerPlacementType BannerType { get; init; }

    /// <summary>
    /// The same Bottom and Top enum that places the dummy strip, so a change to it reaches these
    /// settings too.
    /// </summary>
    public BannerPosition BannerPosition { get; init; }
}

public sealed class LevelPlayContainer : AdUnitIds
{
    public enum BannerSize { Banner, Large, Rectangle, Leaderboard }

    public string AndroidAppKey { get; init; } = "";

    public string IOSAppKey { get; init; } = "";

    public BannerSize BannerType { get; init; }

    public BannerPosition BannerPosition { get; init; }
}

public sealed class LegacyAdsContainer : AdUnitIds
{
    /// <summary>
    /// A position enum of its own, with TOP_LEFT as the zero value; BannerPosition therefore needs
    /// its initializer to start at BOTTOM_CENTER.
    /// </summary>
    public enum Position { TOP_LEFT, TOP_CENTER, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, CENTER }

    public string AndroidAppID { get; init; } = "";

    public string IOSAppID { get; init; } = "";

    public Position BannerPosition { get; init; } = Position.BOTTOM_CENTER;
}
