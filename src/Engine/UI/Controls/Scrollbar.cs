namespace Tavrin.Engine.UI.Controls;

/// <summary>A track whose handle shows how far a scroll view has moved, and moves it when pressed or dragged.</summary>
public sealed class Scrollbar(ScrollView view, RectNode handle) : RectComponent, IPointerHandler, IDragHandler
{
    /// <summary>From 2 up, the handle only stops at so many evenly spaced places.</summary>
    public int NumberOfSteps { get; set; }

    private int Axis => view.Horizontal ? 0 : 1;

    private float HandleShare => view.Range > 0 ? 1 - view.Range / view.Content.Size[Axis] : 1;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (view.Range <= 0)
            return;

        float along = (Rect.ScreenToLocal(pointer.Position) - Rect.LocalRect.Min)[Axis] / Rect.Size[Axis];
        view.Progress = Snap(FromStart((along - HandleShare / 2) / (1 - HandleShare)));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnLateUpdate()
    {
        Vector2 min = Vector2.Zero;
        Vector2 max = Vector2.One;
        min[Axis] = FromStart(Snap(view.Progress)) * (1 - HandleShare);
        max[Axis] = min[Axis] + HandleShare;
        handle.AnchorMin = min;
        handle.AnchorMax = max;
    }

    // A vertical list starts at the top, where the track's coordinates end.
    private float FromStart(float share) => view.Horizontal ? share : 1 - share;

    private float Snap(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return NumberOfSteps > 1 ? MathF.Round(progress * (NumberOfSteps - 1)) / (NumberOfSteps - 1) : progress;
    }
}
