namespace Tavrin.Engine.World;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public SceneNode Node => Collider.Node;
}

/// <summary>Ray casts against the enabled colliders.</summary>
[StaticUnload]
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>
    /// Finds the nearest collider along the ray, on <see cref="LayerMask.DefaultRaycast"/> unless layers are given.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        var mask = layers ?? LayerMask.DefaultRaycast;
        ray = ray with { Direction = ray.Direction.Normalized() };
        hit = default;
        foreach (var collider in Colliders)
        {
            if (mask.Contains(collider.Node.Layer) && collider.IsHitBy(ray, out float distance) && distance <= maxDistance)
                (hit, maxDistance) = (new RayHit(collider, ray.PointAt(distance), distance), distance);
        }
        return hit != default;
    }

    public static void UnloadStatic() => Colliders.Clear();
}
