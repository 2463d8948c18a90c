/*
 * Turns the device's local time into seconds counted from 1970 and back, and formats dates and
 * durations. Local time is counted without conversion to UTC, so these numbers compare with one
 * another but differ from UTC-based timestamps by the device's offset.
 */
using System.Globalization;

namespace Tavrin.Framework.Utilities;

/// <summary>Timestamps on the device's local clock, time zone offset included, and durations as text.</summary>
public static class TimeUtils
{
    public const string FORMAT_FULL = "d/M/yyyy HH:mm:ss";
    /// <summary>
    /// The standard short time pattern, which the invariant culture writes as HH:mm.
    /// </summary>
    public const string FORMAT_SHORT = "t";

    public static readonly DateTime DEFAULT_DATE_UNIX = new(1970, 1, 1);

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(Time.LocalNow);

    /// <summary>
    /// Weeks are folded into days, as TimeSpan takes none: 1 week and 2 days add 9 days.
    /// </summary>
    public static double GetCurrentUnixTimestampWithExtraTime(
        int weeks = 0, int days = 0, int hours = 0, int minutes = 0, int seconds = 0) =>
        GetUnixTimestampFromDateTime(Time.LocalNow + new TimeSpan(7 * weeks + days, hours, minutes, seconds));

    public static double GetCurrentDayUnixTimestamp() => GetUnixTimestampFromDateTime(Time.LocalNow.Date);

    public static double GetUnixTimestampFromDateTime(DateTime target) => (target - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double unixTime) => DEFAULT_DATE_UNIX.AddSeconds(unixTime);

    public static string GetCurrentDateString(string format) => Time.LocalNow.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills {hh}, {mm} and {ss} with the whole duration in that unit, and {h}, {m} and {s} with its components.
    /// </summary>
    public static string GetFormatedTime(float durationInMinutes, string formatRule)
    {
        // Rounding to milliseconds keeps float error from losing a second when the parts are
        // truncated. 90.5 minutes gives {hh} 1, {mm} 90, {ss} 5430, and {h} 1, {m} 30, {s} 30.
        var duration = TimeSpan.FromMilliseconds(Math.Round(durationInMinutes * 60_000.0));
        return formatRule
            .Replace("{ss}", Whole(duration.TotalSeconds))
            .Replace("{mm}", Whole(duration.TotalMinutes))
            .Replace("{hh}", Whole(duration.TotalHours))
            .Replace("{s}", Whole(duration.Seconds))
            .Replace("{m}", Whole(duration.Minutes))
            .Replace("{h}", Whole(duration.Hours));
    }

    /// <summary>
    /// Truncates and does not pad, so 5.9 gives "5", not "05".
    /// </summary>
    private static string Whole(double value) => ((long)value).ToString(CultureInfo.InvariantCulture);
}
