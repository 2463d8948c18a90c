namespace Tavrin.Engine.World;

/// <summary>A box in its node's space that rays can hit. A node may carry several.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Component
{
    public Bounds Box { get; set; } = new(center, size);

    public bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return false;

        // The direction is left unnormalised, so the distance stays in world units under any scale.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return Box.Intersects(local, out distance);
    }

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
