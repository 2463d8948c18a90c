namespace Tavrin.Engine.Geometry;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + Vector3.Normalize(to - from) * maxStep;
}
