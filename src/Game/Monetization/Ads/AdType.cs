/*
 * Tells the ad formats apart, since only the full-screen ones restart the interstitial delay.
 */
namespace Tavrin.Game.Monetization.Ads;

public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}
