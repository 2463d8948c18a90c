namespace Tavrin.Framework.Saving;

/// <summary>Local dates as records keep them: UTC ticks with the top bit set, so that travel doesn't move the moment.</summary>
/// <remarks>It is the form of DateTime.ToBinary, in the host's time zone. Zero stands for the beginning of time.</remarks>
public static class SavedDate
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    // Well short of the last date there is, which leaves room to add to what was read.
    private static readonly DateTime LatestPlausible = new(2500, 1, 1);

    public static long Write(DateTime local)
    {
        if (local == default)
            return 0;

        var offset = Time.TimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return Math.Max(local.Ticks - offset.Ticks, 0) | LocalMark;
    }

    public static DateTime Read(long binary)
    {
        long ticks = binary & TicksMask;
        if (ticks > LatestPlausible.Ticks)
        {
            Log.Error("[Save Controller]: A saved date is damaged and counts as long past.");
            return default;
        }

        if (ticks == 0)
            return default;

        var local = TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), Time.TimeZone);
        return DateTime.SpecifyKind(local, DateTimeKind.Local);
    }
}
