namespace Tavrin.Engine.Geometry;

/// <summary>The arithmetic of single values that games need and <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>Wraps into 0 (included) to <paramref name="length"/> (excluded).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);
}
