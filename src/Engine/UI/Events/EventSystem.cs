/*
 * Dispatch reads the pointer and runs at most one of press, release, drag or wheel. Press finds
 * two targets by climbing from the hit node: the nearest drag handler and the nearest node with a
 * pointer handler. They are remembered until the release, so a drag keeps its target wherever the
 * pointer goes. A press that becomes a drag is ended early and yields no click.
 */
namespace Tavrin.Engine.UI.Events;

/// <summary>Turns the pointer into presses, clicks, drags and wheel turns for whatever the canvases show under it.</summary>
[StaticUnload]
public static class EventSystem
{
    private const float DragThreshold = 20;

    private static readonly PointerEvent Current = new();
    private static SceneNode? pressed;
    private static IDragHandler? draggable;
    private static bool isDragging;

    /// <summary>The element that has the focus, for those that keep track of one.</summary>
    public static SceneNode? Selected { get; set; }

    public static bool IsPointerOverUI => HitAt(Pointer.Position) != null;

    /// <summary>The frontmost node that catches the pointer at this point of the screen.</summary>
    public static RectNode? HitAt(Vector2 screenPoint)
    {
        IReadOnlyList<HitArea> areas = CanvasSystem.HitAreas;
        // Hit areas are stored from back to front, so the search runs from the end.
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(screenPoint))
                return areas[i].Node;
        }

        return null;
    }

    /// <summary>The node whose handlers a press at this point would reach.</summary>
    public static SceneNode? HandlerAt(Vector2 screenPoint) => (Nearest<IPointerHandler>(HitAt(screenPoint)) as Component)?.Node;

    /// <summary>Every node that a click at the middle of its visible area would reach, from back to front.</summary>
    public static List<RectNode> ReachableHandlers() =>
    [
        .. CanvasSystem.HitAreas.ToArray()
            .Where(area => HandlerAt(area.Node.ScreenRect.Intersect(area.Clip).Center) == area.Node)
            .Select(area => area.Node)
            .Distinct(),
    ];

    public static void UnloadStatic() => (pressed, draggable, isDragging, Selected) = (null, null, false, null);

    internal static void Dispatch()
    {
        // Must be taken before Position is overwritten, or it would always be zero.
        Current.Delta = Pointer.Position - Current.Position;
        Current.Position = Pointer.Position;
        Current.Wheel = Pointer.Wheel;

        try
        {
            // The wheel comes last, so turning it while the button is held scrolls nothing.
            if (Pointer.WasPressed)
                Press();
            else if (Pointer.WasReleased)
                Release();
            else if (Pointer.IsDown)
                Drag();
            else if (Pointer.Wheel != 0)
                Nearest<IDragHandler>(HitAt(Current.Position))?.OnWheel(Current);
        }
        catch (Exception exception)
        {
            // An exception from a handler is logged and ends this dispatch, so handlers still
            // waiting for the same event are not called.
            Log.Exception(exception, "Pointer event");
        }
    }

    private static void Press()
    {
        Current.PressPosition = Current.Position;
        draggable = Nearest<IDragHandler>(HitAt(Current.Position));
        pressed = HandlerAt(Current.Position);
        Send(pressed, static handler => handler.OnPointerDown(Current));
    }

    private static void Drag()
    {
        // A target disabled during a drag gets no more moves, but Release still sends it
        // OnEndDrag.
        if (draggable is not Component { IsActiveAndEnabled: true })
            return;

        // A move from (100, 100) to (112, 116) is exactly 20 pixels and remains a press; (113,
        // 116) starts a drag.
        if (!isDragging && Vector2.Distance(Current.Position, Current.PressPosition) > DragThreshold)
        {
            isDragging = true;
            EndPress();
            draggable.OnBeginDrag(Current);
        }

        if (isDragging)
            draggable.OnDrag(Current);
    }

    private static void Release()
    {
        IDragHandler? dragged = isDragging ? draggable : null;
        (draggable, isDragging) = (null, false);
        dragged?.OnEndDrag(Current);

        SceneNode? node = EndPress();
        // After a drag the node is null, because EndPress already ran when the drag began.
        if (node != null && node == HandlerAt(Current.Position))
            Send(node, static handler => handler.OnPointerClick(Current));
    }

    private static SceneNode? EndPress()
    {
        SceneNode? node = pressed;
        pressed = null;
        Send(node, static handler => handler.OnPointerUp(Current));
        return node;
    }

    private static void Send(SceneNode? node, Action<IPointerHandler> call)
    {
        // For a null node the count is null, the comparison is false and nothing is sent.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsActiveAndEnabled: true })
                call(handler);
        }
    }

    private static T? Nearest<T>(SceneNode? node) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                    return handler;
            }
        }

        return null;
    }
}
