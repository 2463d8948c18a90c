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
    private readonly double lengthSeconds;

    public DiscountWindow(float hours)
    {
        bool hasInstall = TryParseTime(Preferences.GetString(CoinsBackendBridge.INSTALL_TIME_KEY), out double installTimeSeconds);
        if (!TryParseTime(Preferences.GetString(DISCOUNT_END_TIME_KEY), out discountEndTimeSeconds) && hasInstall)
        {
            discountEndTimeSeconds = installTimeSeconds + hours * 3600.0;
            Preferences.SetString(DISCOUNT_END_TIME_KEY, discountEndTimeSeconds.ToString(CultureInfo.InvariantCulture));
            Preferences.Save();
        }

        lengthSeconds = hours * 3600.0;
        isKnown = hours > 0 && hasInstall;
        FollowServerTime();
    }

    // A server clock behind the window's start (another backend's, say) holds the countdown at the window's length until the
    // start comes: the end stays where it was fixed.
    public double SecondsLeft =>
        isKnown && serverTimeAtLastSyncSeconds > 0 ? Math.Clamp(discountEndTimeSeconds - ServerNow, 0, lengthSeconds) : 0;

    private static double ServerNow => serverTimeAtLastSyncSeconds + Math.Max(0, Time.Realtime - localRealtimeWhenServerSynced);

    public static void UnloadStatic() =>
        (cachedServerTimeRaw, serverTimeAtLastSyncSeconds, localRealtimeWhenServerSynced) = (null, 0, 0);

    /// <summary>Takes over the server's time whenever a wallet read has stored a new one.</summary>
    public static void FollowServerTime()
    {
        string raw = Preferences.GetString(CoinsBackendBridge.SERVER_TIME_KEY);
        if (raw == cachedServerTimeRaw)
            return;

        cachedServerTimeRaw = raw;
        if (TryParseTime(raw, out double seconds))
            (serverTimeAtLastSyncSeconds, localRealtimeWhenServerSynced) = (seconds, Time.Realtime);
    }

    /// <summary>Reads Unix seconds or milliseconds. False for anything but a time above 0.</summary>
    private static bool TryParseTime(string text, out double seconds)
    {
        bool isTime = double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out double time)
            && double.IsFinite(time) && time > 0;
        seconds = isTime ? time / (time > MillisecondsFrom ? 1000 : 1) : 0;
        return isTime;
    }
}
