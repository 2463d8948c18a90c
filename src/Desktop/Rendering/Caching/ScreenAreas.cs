/*
 * Bounds become a screen rectangle here, for working out which parts of the picture a change
 * touches. Both Of overloads gather bounds and hand them to Project with the matrix that takes
 * them to the world. Project spans the eight projected corners and cuts the result to the screen.
 */
namespace Tavrin.Desktop.Rendering.Caching;

/// <summary>Rectangles of the screen, in the game's pixels, that are sure to hold all that something draws.</summary>
internal static class ScreenAreas
{
    private static Rect Everywhere => new(Vector2.Zero, Screen.Size);

    public static Rect Of(Renderer renderer, Camera camera) => renderer switch
    {
        { Mesh: null } or ParticleSystem { Particles.IsEmpty: true } => default,
        ParticleSystem { Mesh: { } shape } system => Project(BoundsOf(system, shape), Matrix4x4.Identity, camera),
        { Mesh: { } mesh } => Project(mesh.Bounds, renderer.Node.LocalToWorld, camera),
    };

    public static Rect Of(FlatRenderer flat, Camera camera)
    {
        var bounds = default(Bounds);
        foreach (ref readonly var quad in flat.Mesh.Quads)
        {
            foreach (var corner in (ReadOnlySpan<QuadVertex>)[quad.A, quad.B, quad.C, quad.D])
                bounds = bounds.Including(new Vector3(corner.Position, 0));
        }
        return Project(bounds, flat.PlacementFor(camera), camera);
    }

    private static Bounds BoundsOf(ParticleSystem system, Mesh shape)
    {
        // Centre distance plus extents length limits the shape's reach from its own origin,
        // however a particle is turned: lengths 1 and 2 give 3.
        float radius = shape.Bounds.Center.Length() + shape.Bounds.Extents.Length();
        // Particles[0] exists because Of has already returned for an empty system.
        var bounds = new Bounds(system.Particles[0].Position, Vector3.Zero);
        foreach (ref readonly var particle in system.Particles)
        {
            var reach = new Vector3(radius * particle.Size * system.Style.SizeOverLife.Evaluate(particle.Progress));
            bounds = bounds.Including(particle.Position - reach).Including(particle.Position + reach);
        }
        return bounds;
    }

    private static Rect Project(Bounds bounds, in Matrix4x4 toWorld, Camera camera)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of the index choose the corner: 5 is binary 101, so maximum X, minimum Y
            // and maximum Z.
            var local = bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var seen = camera.WorldToScreen(Vector3.Transform(local, toWorld));
            // One corner in front of the near plane spoils the projected extremes, so the whole
            // screen is used. The negated test catches NaN too.
            if (!(seen.Z >= camera.NearPlane))
                return Everywhere;
            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }
        return Rect.Between(min, max).Intersect(Everywhere);
    }
}
