using System.Globalization;

namespace Tavrin.Game.Backend.Clock;

/// <summary>The text of a countdown.</summary>
public static class TimeUtil
{
    /// <summary>Hours, minutes and seconds; the hours don't wrap at 24.</summary>
    public static string SecondsToHms(double seconds)
    {
        var whole = double.IsFinite(seconds) ? (long)Math.Clamp(seconds, 0, TimeSpan.MaxValue.TotalSeconds) : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600:00}:{whole / 60 % 60:00}:{whole % 60:00}");
    }
}
