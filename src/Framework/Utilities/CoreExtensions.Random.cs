namespace Tavrin.Framework.Utilities;

// Random signs and points.
public static partial class CoreExtensions
{
    public static float SetRandomSign(this float value) => Rng.Range(0, 2) == 0 ? value : -value;

    public static int SetRandomSign(this int value) => Rng.Range(0, 2) == 0 ? value : -value;

    /// <summary>A point on the ring around the position, at the same height.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return position + new Vector3(cos, 0, sin) * Rng.Range(minRadius, maxRadius);
    }

    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius) =>
        position.GetRandomPositionAroundObject(0, radius);

    public static Vector3 GetRandomPosition(this Bounds bounds) => new DuoVector3(bounds.Min, bounds.Max).Random();

    /// <summary>A point inside the box once that is turned about its centre and moved by the offset.</summary>
    public static Vector3 GetRandomPosition(this Bounds bounds, Quaternion rotation, Vector3 offset = default) =>
        bounds.Center + Vector3.Transform(bounds.GetRandomPosition() - bounds.Center, rotation) + offset;
}
