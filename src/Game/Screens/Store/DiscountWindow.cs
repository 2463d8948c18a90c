using System.Globalization;
using Tavrin.Game.Backend;

namespace Tavrin.Game.Screens.Store;

/// <summary>
/// The hours after the install in which a discount holds, on the server's clock. The device's clock can't move them.
/// </summary>
[StaticUnload]
internal sealed class DiscountWindow
{
    private const string DISCOUNT_END_TIME_KEY = "StarterPackEndTime";
    private const double MillisecondsFrom = 1e10;

    // Shared by every scene's store, or the countdown would jump back to the last reading with each new scene.
    private static string? cachedServerTimeRaw;
    private static double serverTimeAtLastSyncSeconds;
    private static float localRealtimeWhenServerSynced;

    private readonly bool isKnown;
    private readonly double discountEndTimeSeconds;

    public DiscountWindow(float hours)
    {
        double installTimeSeconds = ParseTime(Preferences.GetString(CoinsBackendBridge.InstallTimeKey));
        discountEndTimeSeconds = ParseTime(Preferences.GetString(DISCOUNT_END_TIME_KEY));
        if (discountEndTimeSeconds <= 0 && installTimeSeconds > 0)
        {
            discountEndTimeSeconds = installTimeSeconds + hours * 3600.0;
            Preferences.SetString(DISCOUNT_END_TIME_KEY, discountEndTimeSeconds.ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }

        isKnown = hours > 0 && installTimeSeconds > 0;
        FollowServerTime();
    }

    public double SecondsLeft => isKnown && serverTimeAtLastSyncSeconds > 0 ? Math.Max(0, discountEndTimeSeconds - ServerNow) : 0;

    private static double ServerNow => serverTimeAtLastSyncSeconds + Math.Max(0, Time.Realtime - localRealtimeWhenServerSynced);

    public static void UnloadStatic() =>
        (cachedServerTimeRaw, serverTimeAtLastSyncSeconds, localRealtimeWhenServerSynced) = (null, 0, 0);

    /// <summary>Takes over the server's time whenever a wallet read has stored a new one.</summary>
    public static void FollowServerTime()
    {
        string raw = Preferences.GetString(CoinsBackendBridge.ServerTimeKey);
        if (raw == cachedServerTimeRaw)
            return;

        cachedServerTimeRaw = raw;
        if (ParseTime(raw) is > 0 and double seconds)
            (serverTimeAtLastSyncSeconds, localRealtimeWhenServerSynced) = (seconds, Time.Realtime);
    }

    private static double ParseTime(string text)
    {
        if (!double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out double time) || !double.IsFinite(time))
            return 0;
        return time > MillisecondsFrom ? time / 1000 : time;
    }
}
