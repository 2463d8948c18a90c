using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>
/// Turns a glyph into a distance field: each pixel holds how far it is inside or outside the outline, with one half on the
/// outline itself. One small field gives sharp letters and outlines at every size.
/// </summary>
internal sealed class GlyphRasteriser
{
    private const float PixelsPerEm = 64;
    private const int StepsPerCurve = 6;

    private static readonly ConcurrentDictionary<Glyph, Bitmap> Fields = [];

    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    /// <summary>Worked out once for the life of the process. Safe on any thread.</summary>
    public static Bitmap FieldOf(Glyph glyph) => Fields.GetOrAdd(glyph, static glyph => new GlyphRasteriser().Draw(glyph));

    private Bitmap Draw(Glyph glyph)
    {
        Trace(glyph);
        Rect cell = glyph.Cell;
        var bitmap = new Bitmap((int)MathF.Ceiling(cell.Width * PixelsPerEm), (int)MathF.Ceiling(cell.Height * PixelsPerEm));
        Vector2 pixelSize = cell.Size / new Vector2(bitmap.Width, bitmap.Height);
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                float depth = DepthAt(cell.Min + new Vector2(x + 0.5f, y + 0.5f) * pixelSize);
                byte value = (byte)MathF.Round(255 * Scalar.Clamp01(0.5f + depth / (2 * Glyph.Margin)));
                bitmap.Pixels[y * bitmap.Width + x] = new Color32(value, value, value, value);
            }
        }

        return bitmap;
    }

    /// <summary>The distance to the outline in ems, positive inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float DepthAt(Vector2 point)
    {
        float nearest = Glyph.Margin * Glyph.Margin;
        int winding = 0;
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 edge = to - from;
            Vector2 offset = point - from;
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < edge.X * offset.Y / edge.Y)
                winding += edge.Y > 0 ? 1 : -1;

            float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            float distance = (offset - edge * along).LengthSquared();
            if (distance < nearest)
                nearest = distance;
        }

        return winding != 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>Fills <see cref="edges"/> with the outline as straight pieces.</summary>
    private void Trace(Glyph glyph)
    {
        foreach ((Vector2 start, Vector2? control, Vector2 end) in glyph.Typeface.OutlineOf(glyph))
        {
            if (control is { } bend)
                AddCurve(start, bend, end);
            else
                AddEdge(start, end);
        }
    }

    private void AddCurve(Vector2 start, Vector2 control, Vector2 end)
    {
        Vector2 from = start;
        for (int step = 1; step <= StepsPerCurve; step++)
        {
            float t = (float)step / StepsPerCurve;
            Vector2 to = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            AddEdge(from, to);
            from = to;
        }
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from != to)
            edges.Add((from, to));
    }
}
