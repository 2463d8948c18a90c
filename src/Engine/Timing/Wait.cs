namespace Tavrin.Engine.Timing;

/// <summary>What a routine yields to pause. A wait holds no progress of its own, so one can be kept and yielded again.</summary>
public sealed class Wait
{
    private Wait() { }

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
