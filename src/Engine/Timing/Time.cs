namespace Tavrin.Engine.Timing;

/// <summary>The host's clocks. All spans are in seconds, and none moves within a frame.</summary>
[StaticUnload]
public static class Time
{
    public const float FixedDelta = 1f / 120;

    // After a stall the game resumes where it was instead of leaping ahead.
    private const double LongestFrame = 0.25;

    private static double scaled;
    private static double unscaled;
    private static double sceneLoadedAt;
    private static double unsteppedTime;

    /// <summary>How fast game time runs; 0 freezes it, and with it the fixed steps.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float FixedUnscaledDelta => Scale > 0 ? FixedDelta / Scale : FixedDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)scaled;

    public static float UnscaledNow => (float)unscaled;

    public static float SinceSceneLoad => (float)(scaled - sceneLoadedAt);

    /// <summary>Monotonic real time since the start, stalls included.</summary>
    public static float Realtime => (float)PreciseRealtime;

    public static int FrameCount { get; private set; }

    /// <summary>False between two frames, where the loop takes up what other threads handed over while it waits.</summary>
    public static bool IsInFrame { get; private set; }

    public static DateTime UtcNow => EngineHost.Current.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(EngineHost.Current.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static TimeZoneInfo TimeZone => EngineHost.Current.Clock.LocalTimeZone;

    internal static double PreciseNow => scaled;

    internal static double PreciseRealtime { get; private set; }

    public static void UnloadStatic()
    {
        scaled = unscaled = sceneLoadedAt = unsteppedTime = PreciseRealtime = 0;
        Delta = UnscaledDelta = 0;
        FrameCount = 0;
        IsInFrame = false;
        Scale = 1;
    }

    internal static void BeginFrame(double realSeconds)
    {
        double step = Math.Min(realSeconds, LongestFrame);
        FrameCount++;
        IsInFrame = true;
        PreciseRealtime += realSeconds;
        unscaled += step;
        scaled += step * Scale;
        unsteppedTime += step * Scale;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
    }

    internal static void EndFrame() => IsInFrame = false;

    internal static bool TakeFixedStep()
    {
        // The tolerance keeps a 60 Hz frame at exactly two steps.
        const double Step = 1.0 / 120;
        if (unsteppedTime < Step - 1e-9)
            return false;
        unsteppedTime -= Step;
        return true;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = scaled;
}
