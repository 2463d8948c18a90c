namespace Tavrin.Framework.Utilities;

// Finding and showing one item of a scroll view.
public static partial class CoreExtensions
{
    public static bool IsTargetHigherThanViewport(this ScrollView view, RectNode target) =>
        target.ScreenRect.Max.Y > view.Rect.ScreenRect.Max.Y;

    public static bool IsTargetLowerThanViewport(this ScrollView view, RectNode target) =>
        target.ScreenRect.Min.Y < view.Rect.ScreenRect.Min.Y;

    /// <summary>Lines the target's top up with the view's.</summary>
    public static void SnapTargetTop(this ScrollView view, RectNode target, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(target, offsetX, offsetY + target.LocalRect.Max.Y - view.Rect.LocalRect.Max.Y);

    /// <summary>Lines the target's bottom up with the view's.</summary>
    public static void SnapTargetBottom(this ScrollView view, RectNode target, float offsetX = 0, float offsetY = 0) =>
        view.SnapToTarget(target, offsetX, offsetY + target.LocalRect.Min.Y - view.Rect.LocalRect.Min.Y);

    /// <summary>Scrolls at once, so that the target plus the offsets sits at the view's origin.</summary>
    public static void SnapToTarget(this ScrollView view, RectNode target, float offsetX = 0, float offsetY = 0)
    {
        var away = view.Rect.InverseTransformPoint(target.Position).xy() + new Vector2(offsetX, offsetY);
        view.StopMovement();
        view.Content.AnchoredPosition -= view.Horizontal ? away.SetY(0) : away.SetX(0);
    }
}
