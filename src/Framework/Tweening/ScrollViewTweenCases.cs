namespace Tavrin.Framework.Tweening;

/// <summary>Scrolls a view smoothly to something in its content.</summary>
public static class ScrollViewTweenCases
{
    /// <summary>Brings a world position, plus the offsets, to the edge of the view at which the content starts.</summary>
    public static TweenCase SnapToTarget(this ScrollView view, Vector3 target, float duration, float offsetX, float offsetY)
    {
        var spot = view.Node.InverseTransformPoint(target + new Vector3(offsetX, offsetY, 0));
        var shift = view.Node.InverseTransformPoint(view.Content.Position) - spot;
        view.StopMovement();
        return view.Content.DOAnchoredPosition(view.Horizontal ? new Vector2(shift.X, 0) : new Vector2(0, shift.Y), duration);
    }

    public static TweenCase DoSnapTargetTop(
        this ScrollView view, RectNode target, float duration, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(target.Position, duration, offsetX, offsetY);

    public static TweenCase DoSnapTargetBottom(
        this ScrollView view, RectNode target, float duration, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(
            target.Position + Vector3.UnitY * (view.Rect.Size.Y / 2 + target.SizeDelta.Y), duration, offsetX, offsetY);
}
