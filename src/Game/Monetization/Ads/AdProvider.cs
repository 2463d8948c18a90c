namespace Tavrin.Game.Monetization.Ads;

/// <summary>Who serves a type of ad. Only <see cref="Dummy"/> and <see cref="Applovin"/> have a handler.</summary>
public enum AdProvider
{
    Disable = 0,
    Dummy = 1,
    AdMob = 2,
    LegacyAds = 3,
    LevelPlay = 4,
    Applovin = 5,
}
