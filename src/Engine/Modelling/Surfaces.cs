namespace Tavrin.Engine.Modelling;

/// <summary>The general shapes of a <see cref="MeshBuilder"/>: those drawn from an outline, a profile or a path.</summary>
public static class Surfaces
{
    /// <summary>A flat face at a height, looking up unless told otherwise.</summary>
    public static MeshBuilder Fill(
        this MeshBuilder builder, Outline outline, float height = 0, Color? tint = null, bool facesDown = false)
    {
        var first = builder.VertexCount;
        foreach (var point in outline.Points)
            builder.Vertex(
                new Vector3(point.Position.X, height, point.Position.Y), facesDown ? -Vector3.UnitY : Vector3.UnitY, tint);
        return builder.Close(outline, first);
    }

    /// <summary>The band that a profile leaves as it travels along an outline.</summary>
    public static MeshBuilder Sweep(this MeshBuilder builder, Outline outline, Profile profile)
    {
        var first = builder.VertexCount;
        foreach (var (across, facing, tint) in profile.Points)
        {
            foreach (var point in outline.Points)
            {
                var position = point.Offset(across.X);
                var normal = point.Normal * facing.X;
                builder.Vertex(new Vector3(position.X, across.Y, position.Y), new Vector3(normal.X, facing.Y, normal.Y), tint);
            }
        }

        return builder.Stitch(first, profile.Points.Count, outline.Points.Count, outline.IsClosed);
    }

    /// <summary>
    /// A solid that stands on the ground: the profile for its sides, a flat top where that ends, and no underside.
    /// </summary>
    public static MeshBuilder Extrude(this MeshBuilder builder, Outline outline, Profile profile)
    {
        builder.Sweep(outline, profile);
        var (end, facing, tint) = profile.Points[^1];
        var top = outline.Grown(end.X);

        // A top that carries on from its bevel shares the bevel's vertices, so recalculated normals leave no seam.
        return facing.Y > 0.999f ? builder.Close(top, builder.VertexCount - top.Points.Count) : builder.Fill(top, end.Y, tint);
    }

    /// <summary>The outline raised from height 0, its upper edge rounded, without an underside.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder builder, Outline outline, float height, float bevel = 0, int segments = 2) =>
        builder.Extrude(outline, Profile.Bevelled(height, bevel, segments));

    /// <summary>
    /// The outline as a plate centred on height 0, closed and rounded on both faces, for things that turn over.
    /// </summary>
    public static MeshBuilder Slab(this MeshBuilder builder, Outline outline, float thickness, float bevel = 0, int segments = 2)
    {
        var half = thickness / 2;
        var edge = bevel > 0
            ? new Profile().Arc(-bevel, bevel - half, bevel, -90, 0, segments).Arc(-bevel, half - bevel, bevel, 0, 90, segments)
            : new Profile().To(0, -half).To(0, half);
        return builder.Extrude(outline, edge).Fill(outline.Grown(-bevel), -half, facesDown: true);
    }

    /// <summary>A profile spun round the Y axis, its outward distances being radii.</summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, Profile profile, int segments = 16) =>
        builder.Sweep(Outline.Circle(0, segments), profile);

    /// <summary>A round wire along a path: a loop when <paramref name="isLoop"/>, otherwise with blunt ends.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder builder, IReadOnlyList<Vector3> path, float radius, int sides = 6, bool isLoop = false)
    {
        var first = builder.VertexCount;
        var start = Tangent(path, 0, isLoop);
        var across = MathF.Abs(start.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var rings = isLoop ? path.Count + 1 : path.Count;
        if (!isLoop)
            Tip(path[0], -start);

        for (var i = 0; i < rings; i++)
        {
            // Each ring starts from the one before it, so the wire never twists.
            var tangent = Tangent(path, i % path.Count, isLoop);
            across = Vector3.Normalize(across - tangent * Vector3.Dot(across, tangent));
            for (var side = 0; side < sides; side++)
            {
                var turn = Planar.Direction(360f * side / sides);
                var normal = across * turn.X + Vector3.Cross(tangent, across) * turn.Y;
                builder.Vertex(path[i % path.Count] + normal * radius, normal);
            }
        }

        if (!isLoop)
            Tip(path[^1], Tangent(path, path.Count - 1, false));
        return builder.Stitch(first, isLoop ? rings : rings + 2, sides, true);

        void Tip(Vector3 end, Vector3 outwards)
        {
            for (var side = 0; side < sides; side++)
                builder.Vertex(end + outwards * radius / 2, outwards);
        }
    }

    private static Vector3 Tangent(IReadOnlyList<Vector3> path, int i, bool isLoop) =>
        Vector3.Normalize(isLoop
            ? path[(i + 1) % path.Count] - path[(i + path.Count - 1) % path.Count]
            : path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);

    private static MeshBuilder Stitch(this MeshBuilder builder, int first, int rings, int perRing, bool isClosed)
    {
        for (var ring = 0; ring + 1 < rings; ring++)
        {
            var lower = first + ring * perRing;
            for (var i = 0; i < (isClosed ? perRing : perRing - 1); i++)
            {
                var next = (i + 1) % perRing;
                builder.Quad(lower + i, lower + next, lower + perRing + next, lower + perRing + i);
            }
        }

        return builder;
    }

    private static MeshBuilder Close(this MeshBuilder builder, Outline outline, int first)
    {
        foreach (var (a, b, c) in Planar.Triangulate([.. outline.Points.Select(point => point.Position)]))
            builder.Triangle(first + a, first + b, first + c);
        return builder;
    }
}
