/*
 * Decides whether an interstitial may show at a given level and how long to wait before the next.
 * The constructor applies its sources in turn, so a later one replaces what an earlier one set,
 * and a null source leaves the values as they are. AdsManager builds the rules once at its start,
 * then asks AllowsInterstitial about each request and GetNextInterstitialDelay whenever the wait
 * restarts.
 */
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>When forced ads may show: the settings, overlaid by the "ads" section, overlaid by the remote values.</summary>
public sealed class AdRules
{
    private int rcMinLevel = 1;
    private int rcLevelFrequency = 1;
    private float rcMinAdDelay;
    private float rcMaxAdDelay;
    private float intFirstStartDelay;
    private float intStartDelay;
    private float intShowingDelay;

    /// <summary>
    /// Stands in before AdsManager starts and after it unloads: ads are allowed from level 1, with
    /// no delay.
    /// </summary>
    public AdRules()
    {
    }

    public AdRules(AdsSettings settings, AdsRemoteConfigData? section, RemoteConfigValues? snapshot)
    {
        intFirstStartDelay = settings.InterstitialFirstStartDelay;
        intStartDelay = settings.InterstitialStartDelay;
        intShowingDelay = settings.InterstitialShowingDelay;
        ApplyRemoteConfigData(section, settings);
        ApplyFirebaseOverrides(snapshot);
        // Has to follow both overlays, because it reads the minimum that the last of them left.
        ApplyRemoteTiming();
        if (!rcAllowBanner)
            settings.DisableBanner();
    }

    /// <summary>Interstitials and the banner. Rewarded videos are the player's own choice, and always allowed.</summary>
    public bool rcAllowAds { get; private set; } = true;

    public bool rcAllowBanner { get; private set; } = true;

    /// <summary>Levels count from 1; 0 stands for an unknown level, or for no interstitial so far.</summary>
    public bool AllowsInterstitial(int level, int lastShownLevel)
    {
        if (!rcAllowAds)
            return false;
        // Neither the minimum level nor the spacing can be judged without a level, so neither
        // holds the ad back.
        if (level < 1)
            return true;
        if (level < rcMinLevel)
            return false;
        // With a frequency of 3 and the last ad at level 5, levels 6 and 7 are refused and level 8
        // passes.
        return rcLevelFrequency < 2 || lastShownLevel < 1 || level - lastShownLevel >= rcLevelFrequency;
    }

    public float GetNextInterstitialDelay(bool isFirst)
    {
        float usual = intShowingDelay <= 0 && intStartDelay > 0 ? intStartDelay : intShowingDelay;
        float fallback = isFirst ? intFirstStartDelay : usual;
        // Each bound falls back on its own. No minimum, a maximum of 60 and a fallback of 30 give
        // a random delay from 30 to 60; a minimum of 40 with a maximum of 20 gives exactly 40.
        float low = rcMinAdDelay > 0 ? rcMinAdDelay : fallback;
        float high = rcMaxAdDelay > 0 ? rcMaxAdDelay : fallback;
        return high > low ? Rng.Range(low, high) : low;
    }

    private void ApplyRemoteConfigData(AdsRemoteConfigData? data, AdsSettings settings)
    {
        if (data == null)
            return;

        (intFirstStartDelay, intStartDelay, intShowingDelay) = (data.intFSDelay, data.intSDelay, data.intDelay);
        (rcAllowAds, rcAllowBanner) = (data.allowAds, data.allowAds && data.useBanner);
        SetPace(data.minLevel, data.interstitialLevelFrequency, data.minInterstitialDelaySec, data.maxInterstitialDelaySec);
        if (!rcAllowBanner)
            settings.DisableBanner();
    }

    private void ApplyFirebaseOverrides(RemoteConfigValues? snapshot)
    {
        if (snapshot == null)
        {
            Log.Error("[Firebase] remote snapshot null");
            return;
        }

        (rcAllowAds, rcAllowBanner) = (snapshot.allow_bannerinter, snapshot.allow_banner);
        SetPace(
            (int)snapshot.interstitial_pattern_level,
            (int)snapshot.interstitial_ad_frequency,
            snapshot.min_inter_delay_sec,
            snapshot.max_inter_delay_sec);
    }

    private void ApplyRemoteTiming()
    {
        // Makes the minimum the usual fallback too, so that a minimum of 40 without a maximum
        // gives 40 and not a range up to the older delay.
        if (rcMinAdDelay > 0)
            intShowingDelay = rcMinAdDelay;
    }

    /// <summary>
    /// Clamps instead of rejecting: a level or frequency of 0 becomes 1, and a negative delay
    /// becomes 0, which means that the bound is not set.
    /// </summary>
    private void SetPace(int minLevel, int levelFrequency, float minDelay, float maxDelay)
    {
        (rcMinLevel, rcLevelFrequency) = (Math.Max(minLevel, 1), Math.Max(levelFrequency, 1));
        (rcMinAdDelay, rcMaxAdDelay) = (Math.Max(minDelay, 0), Math.Max(maxDelay, 0));
    }
}
