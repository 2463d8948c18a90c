namespace Tavrin.Engine.UI.Events;

/// <summary>A node that catches the pointer, and the piece of the screen that masks leave it.</summary>
internal readonly record struct HitArea(RectNode Node, Graphic? Graphic, Rect Clip)
{
    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Node.ScreenRect.Contains(point)
        && Node.LocalRect.Contains(Node.ScreenToLocal(point))
        && Graphic?.IsRaycastLocationValid(point) != false;
}
