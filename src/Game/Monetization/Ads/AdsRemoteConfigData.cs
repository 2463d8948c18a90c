/*
 * Holds the tunable values of the remote section that Key names; each field keeps the initial
 * value given here until something writes to it.
 */
namespace Tavrin.Game.Monetization.Ads;

/// <summary>The remote section "ads". Delays are in seconds.</summary>
public sealed class AdsRemoteConfigData : RemoteConfigData
{
    public const string SectionKey = "ads";

    public int minLevel = 3;
    public int intDelay = 30;
    public int intSDelay = 40;
    public int intFSDelay = 40;
    public bool useBanner = true;
    public bool allowAds = true;
    public int interstitialLevelFrequency = 1;
    public int minInterstitialDelaySec = 30;
    public int maxInterstitialDelaySec = 60;

    public override string Key => SectionKey;
}
