namespace Tavrin.Engine.Geometry;

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        float slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope), new CurveKey(endTime, endValue, slope));
    }

    /// <summary>Eases from each point to the next, resting at every one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * span * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }
}

public readonly record struct CurveKey(float Time, float Value, float Slope = 0);
