namespace Tavrin.Engine.Timing;

/// <summary>A wall clock that moves only when told to. Safe to read from any thread.</summary>
public sealed class VirtualClock(DateTimeOffset? start = null, TimeZoneInfo? zone = null) : TimeProvider
{
    private long utcTicks = (start ?? new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref utcTicks, span.Ticks);
}
