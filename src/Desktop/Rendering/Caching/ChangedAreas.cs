using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Rendering.Caching;

/// <summary>A few separate rectangles that between them cover every area added.</summary>
internal sealed class ChangedAreas
{
    // Each one costs a pass over the board, so past this many it is cheaper to join the nearest.
    private const int MostAreas = 4;

    private readonly List<Rect> areas = [];

    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);

    public void Clear() => areas.Clear();

    public void Add(Rect area)
    {
        if (area is not { Width: > 0, Height: > 0 })
            return;

        int nearest = -1;
        float leastWaste = float.MaxValue;
        for (int i = 0; i < areas.Count; i++)
        {
            float waste = areas[i].Overlaps(area) ? 0 : SizeOf(Join(areas[i], area)) - SizeOf(areas[i]) - SizeOf(area);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }
        if (leastWaste > 0 && areas.Count < MostAreas)
        {
            areas.Add(area);
            return;
        }

        var joined = Join(areas[nearest], area);
        areas.RemoveAt(nearest);
        Add(joined);
    }

    private static Rect Join(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float SizeOf(Rect area) => area.Width * area.Height;
}
