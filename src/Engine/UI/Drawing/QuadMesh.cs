/*
 * Collects quads in a list, stamping each with the brush that Use set last. Callers choose a
 * source with Use and then add shapes, which all end in AddQuad; Clear empties the list and
 * returns the brush to plain colour.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Engine.UI.Drawing;

/// <summary>The quads of one graphic, in its own space.</summary>
public sealed class QuadMesh
{
    public static readonly Rect WholeSource = new(0, 0, 1, 1);

    private readonly List<Quad> quads = [];
    private Quad brush;

    /// <summary>
    /// A view of the list's own storage, so read it before adding more quads.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear()
    {
        quads.Clear();
        Use(null, default);
    }

    /// <summary>Chooses the source of the quads added next; see <see cref="Quad"/> for the arguments.</summary>
    public void Use(IQuadSource? source, Vector2 resolution, float dilation = 0) =>
        brush = new Quad { Source = source, Resolution = resolution, Dilation = dilation, Scale = 1 };

    public void AddRect(Rect area, Rect uv, Color color) => AddRect(area, uv, color, color);

    public void AddRect(Rect area, Rect uv, Color bottom, Color top)
    {
        // Nine-slice cells along a zero border have no width or height and add nothing here.
        if (area.Width <= 0 || area.Height <= 0)
            return;

        AddQuad(
            new(area.Min, uv.Min, bottom),
            new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), top),
            new(area.Max, uv.Max, top),
            new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), bottom));
    }

    public void AddTriangle(in QuadVertex a, in QuadVertex b, in QuadVertex c) => AddQuad(a, b, c, c);

    public void AddQuad(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        quads.Add(brush with { A = a, B = b, C = c, D = d });
}
