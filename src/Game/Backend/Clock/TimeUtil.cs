using System.Globalization;

namespace Tavrin.Game.Backend.Clock;

/// <summary>The text of a countdown.</summary>
public static class TimeUtil
{
    public const int LongestHms = 16;

    /// <summary>Hours, minutes and seconds; the hours don't wrap at 24.</summary>
    public static string SecondsToHms(double seconds) => SecondsToHms(seconds, stackalloc char[LongestHms]).ToString();

    /// <summary>The same, written into a buffer of <see cref="LongestHms"/> characters.</summary>
    public static ReadOnlySpan<char> SecondsToHms(double seconds, Span<char> buffer)
    {
        var whole = double.IsFinite(seconds) ? (long)Math.Clamp(seconds, 0, TimeSpan.MaxValue.TotalSeconds) : 0;
        (whole / 3600).TryFormat(buffer, out int hours, "00", CultureInfo.InvariantCulture);
        TimeSpan.FromSeconds(whole % 3600).TryFormat(buffer[hours..], out int rest, @"\:mm\:ss", CultureInfo.InvariantCulture);
        return buffer[..(hours + rest)];
    }
}
