/*
 * Holds the registered canvases and one painter, whose result is reused until something changes.
 * Reading DrawList or HitAreas first brings the layout up to date, then repaints if Redraw was
 * called or the painter reports moved nodes. UpdateLayout can also run alone, without painting.
 */
namespace Tavrin.Engine.UI;

/// <summary>Keeps the canvases laid out, and works out what they show and where they can be hit, only after a change.</summary>
[StaticUnload]
public static class CanvasSystem
{
    private static readonly List<Canvas> Canvases = [];
    private static readonly CanvasPainter Painter = new();
    private static Vector2 screenSize;
    private static bool isStale = true;

    /// <summary>What to draw now.</summary>
    public static DrawList DrawList => Painted.DrawList;

    /// <summary>
    /// Reads the last painted list without layout or repainting, so it can lag behind a pending
    /// change.
    /// </summary>
    internal static int DrawnVersion => Painter.DrawList.Version;

    internal static IReadOnlyList<HitArea> HitAreas => Painted.HitAreas;

    private static CanvasPainter Painted
    {
        get
        {
            UpdateLayout();
            if (isStale || Painter.HavePlainNodesMoved())
            {
                // Cleared before painting, so that a Redraw made meanwhile still counts at the
                // next read.
                isStale = false;
                Painter.Paint(Canvases);
            }

            return Painter;
        }
    }

    public static void UnloadStatic()
    {
        Canvases.Clear();
        Painter.Paint(Canvases);
        screenSize = default;
        isStale = true;
    }

    internal static void Register(Canvas canvas) => Canvases.Add(canvas);

    internal static void Unregister(Canvas canvas) => Canvases.Remove(canvas);

    internal static void Redraw() => isStale = true;

    internal static void UpdateLayout()
    {
        bool isResized = screenSize != Screen.Size;
        screenSize = Screen.Size;
        foreach (Canvas canvas in Canvases)
        {
            if ((isResized || canvas.Rect.NeedsLayout) && canvas.IsRoot && canvas.Node.IsActiveInHierarchy)
            {
                // The root takes the screen's size first, because its branch is laid out inside
                // it.
                canvas.FitScreen();
                LayoutPass.Run(canvas.Rect);
            }
        }
    }
}
