/*
 * Adds a banner position to the ad unit ids and maps it to the anchor that ApplovinHandler uses
 * when it creates the banner.
 */
namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>The settings of the mediation handler.</summary>
public sealed class ApplovinContainer : AdUnitIds
{
    public BannerPositionAL BannerPosition { get; init; } = BannerPositionAL.BottomCenter;

    /// <summary>
    /// BottomCenter has no arm of its own and takes the fallback, as an undefined value would.
    /// </summary>
    internal Vector2 BannerAnchor => BannerPosition switch
    {
        BannerPositionAL.TopLeft => Anchor.TopLeft,
        BannerPositionAL.TopCenter => Anchor.Top,
        BannerPositionAL.TopRight => Anchor.TopRight,
        BannerPositionAL.Centered => Anchor.Center,
        BannerPositionAL.CenterLeft => Anchor.Left,
        BannerPositionAL.CenterRight => Anchor.Right,
        BannerPositionAL.BottomLeft => Anchor.BottomLeft,
        BannerPositionAL.BottomRight => Anchor.BottomRight,
        _ => Anchor.Bottom,
    };
}

/// <summary>
/// TopLeft is the zero value, so BannerPosition needs its initializer to start at BottomCenter.
/// </summary>
public enum BannerPositionAL
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
