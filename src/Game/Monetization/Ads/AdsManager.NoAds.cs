/*
 * Keeps the end of the ad-free period in the save and answers whether forced ads may show. The end
 * is compared with the clock at each question, so a period can run out in mid-session; the saved
 * value is cleared at the next start.
 */
using Tavrin.Game.Monetization.Analytics;

namespace Tavrin.Game.Monetization.Ads;

// The period without forced ads, that is without the banner and interstitials.
public static partial class AdsManager
{
    public const double FORCED_AD_DISABLED_FOREVER = -1;

    private static AdSave? save;

    public static event SimpleCallback? ForcedAdDisabled;

    private static AdSave Save => save ??= SaveController.GetSaveObject<AdSave>("advertisement_forced_ad");

    /// <summary>
    /// Needs its own test: -1 lies before any current time and would otherwise pass for a period
    /// long over.
    /// </summary>
    private static bool IsAdFreeForever => Save.ForcedAdDisabledUntil == FORCED_AD_DISABLED_FOREVER;

    /// <summary>False during a no-ads period.</summary>
    public static bool IsForcedAdEnabled() =>
        !IsAdFreeForever && TimeUtils.GetCurrentUnixTimestamp() >= Save.ForcedAdDisabledUntil;

    public static void DisableForcedAdForever() => DisableForcedAdInternal(FORCED_AD_DISABLED_FOREVER);

    /// <summary>Never shortens a period that is running.</summary>
    public static void DisableForcedAd(int durationSeconds)
    {
        if (durationSeconds < 0)
        {
            Log.Warning($"[AdsManager]: Invalid duration for ad disable: {durationSeconds}");
            return;
        }

        double target = TimeUtils.GetCurrentUnixTimestamp() + durationSeconds;
        // With an end at 1000 and the time at 900, 50 seconds (950) change nothing, while 200 move
        // the end to 1100.
        if (!IsAdFreeForever && target > Save.ForcedAdDisabledUntil)
            DisableForcedAdInternal(target);
    }

    private static void DisableForcedAdInternal(double target)
    {
        Log.Info("[AdsManager]: Banners and interstitials are disabled!");
        // Stored before the refresh and the event, so that whoever asks IsForcedAdEnabled from
        // there already gets the new answer.
        Save.ForcedAdDisabledUntil = target;
        SaveController.MarkAsSaveIsRequired();
        NotchSaveArea.Refresh(forceRefresh: true);
        ForcedAdDisabled?.Invoke();
        DestroyBanner();
    }

    private static void EndExpiredAdFreePeriod()
    {
        // Leaves when there is no period, or when one is still running or lasts forever. Resetting
        // the end to 0 below keeps the expiry from being tracked again at the next start.
        if (Save.ForcedAdDisabledUntil == 0 || !IsForcedAdEnabled())
            return;

        AnalyticsController.TrackEvent(AnalyticsEventType.AdFreePeriodExpired);
        Save.ForcedAdDisabledUntil = 0;
        SaveController.MarkAsSaveIsRequired();
    }
}
