/*
 * Keeps an axis-aligned box as centre and size, and derives its corners whenever they are needed
 * for growing it or testing a ray.
 */
namespace Tavrin.Engine.Geometry;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Where the ray enters the box; 0 when it starts inside.</summary>
    public bool Intersects(Ray ray, out float distance)
    {
        distance = 0;
        // The span from distance to exit is the part of the ray between the planes of the axes
        // seen so far.
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float toMin = Min[axis] - ray.Origin[axis];
            float toMax = Max[axis] - ray.Origin[axis];
            float speed = ray.Direction[axis];
            if (speed == 0)
            {
                // A ray parallel to these planes can't be divided by its speed; it misses unless
                // its origin lies between them.
                if (toMin > 0 || toMax < 0)
                    return false;
                continue;
            }
            distance = MathF.Max(distance, MathF.Min(toMin / speed, toMax / speed));
            exit = MathF.Min(exit, MathF.Max(toMin / speed, toMax / speed));
        }
        return distance <= exit;
    }
}
