using System.Runtime.InteropServices;

namespace Tavrin.Engine.UI.Drawing;

/// <summary>Everything the canvases show, as quads in screen pixels from back to front, already clipped and faded.</summary>
public sealed class DrawList
{
    // Each of the four edges of a clip rectangle adds at most one corner to a triangle.
    private const int MaxClippedCorners = 7;

    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Changes whenever the quads do, so a renderer can keep its buffers in between.</summary>
    public int Version { get; private set; }

    /// <summary>How many quads at the start are opaque and together fill the screen.</summary>
    public int BackdropQuads { get; private set; }

    /// <summary>True while nothing of the world behind the canvases can be seen.</summary>
    public bool CoversScreen => BackdropQuads > 0;

    internal void Clear()
    {
        quads.Clear();
        BackdropQuads = 0;
        Version++;
    }

    /// <summary>Adds a graphic that hides all that came before it.</summary>
    internal void AddBackdrop(QuadMesh mesh, in Matrix3x2 toScreen, Color tint, Rect clip)
    {
        quads.Clear();
        Add(mesh, toScreen, tint, clip);
        BackdropQuads = quads.Count;
    }

    internal void Add(QuadMesh mesh, in Matrix3x2 toScreen, Color tint, Rect clip)
    {
        float scale = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        foreach (ref readonly Quad local in mesh.Quads)
        {
            Quad quad = local;
            quad.Scale = scale;
            Place(ref quad.A, toScreen, tint);
            Place(ref quad.B, toScreen, tint);
            Place(ref quad.C, toScreen, tint);
            Place(ref quad.D, toScreen, tint);
            AddClipped(quad, clip);
        }
    }

    private static void Place(ref QuadVertex vertex, in Matrix3x2 toScreen, Color tint)
    {
        vertex.Position = Vector2.Transform(vertex.Position, toScreen);
        vertex.Color *= tint;
    }

    private void AddClipped(in Quad quad, Rect clip)
    {
        Vector2 min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        Vector2 max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        if (max.X <= clip.X || min.X >= clip.Max.X || max.Y <= clip.Y || min.Y >= clip.Max.Y)
            return;

        if (min.X >= clip.X && max.X <= clip.Max.X && min.Y >= clip.Y && max.Y <= clip.Max.Y)
        {
            quads.Add(quad);
            return;
        }

        AddClippedTriangle(quad, quad.A, quad.B, quad.C, clip);
        AddClippedTriangle(quad, quad.C, quad.D, quad.A, clip);
    }

    private void AddClippedTriangle(in Quad quad, in QuadVertex a, in QuadVertex b, in QuadVertex c, Rect clip)
    {
        Span<QuadVertex> corners = stackalloc QuadVertex[MaxClippedCorners];
        Span<QuadVertex> spare = stackalloc QuadVertex[MaxClippedCorners];
        (corners[0], corners[1], corners[2]) = (a, b, c);

        int count = Cut(corners[..3], spare, Vector2.UnitX, clip.X);
        count = Cut(spare[..count], corners, -Vector2.UnitX, -clip.Max.X);
        count = Cut(corners[..count], spare, Vector2.UnitY, clip.Y);
        count = Cut(spare[..count], corners, -Vector2.UnitY, -clip.Max.Y);

        for (int i = 1; i + 1 < count; i += 2)
            quads.Add(quad with { A = corners[0], B = corners[i], C = corners[i + 1], D = corners[Math.Min(i + 2, count - 1)] });
    }

    /// <summary>Keeps the side of a convex polygon that lies at least <paramref name="limit"/> along the normal.</summary>
    private static int Cut(ReadOnlySpan<QuadVertex> polygon, Span<QuadVertex> kept, Vector2 normal, float limit)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            QuadVertex from = polygon[i];
            QuadVertex to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Vector2.Dot(from.Position, normal) - limit;
            float toDepth = Vector2.Dot(to.Position, normal) - limit;
            if (fromDepth >= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromDepth * toDepth < 0 && count < kept.Length)
                kept[count++] = QuadVertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }

        return count;
    }
}
