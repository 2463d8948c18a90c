/*
 * Keeps the list of enabled world-space buttons, which add and remove themselves, and sends
 * pointer input to the nearest one hit by a ray from the main camera. A position alone makes a
 * full click; a pointer event presses the button and remembers it, so that OnPointerUp can release
 * that same one wherever the pointer is by then.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>Finds the nearest <see cref="WorldSpaceButton"/> under the pointer.</summary>
[StaticUnload]
public static class WorldSpaceRaycaster
{
    private static readonly List<WorldSpaceButton> buttons = [];
    private static WorldSpaceButton? pressedButton;

    public static void AddButton(WorldSpaceButton button) => buttons.Add(button);

    public static void RemoveButton(WorldSpaceButton button) => buttons.Remove(button);

    /// <summary>Clicks the button, and says whether there was one.</summary>
    public static bool Raycast(Vector2 pointerPosition)
    {
        var button = NearestAt(pointerPosition);
        button?.Press();
        return button != null;
    }

    /// <summary>Holds the button down until <see cref="OnPointerUp"/>, and says whether there was one.</summary>
    public static bool Raycast(PointerEvent eventData)
    {
        if (NearestAt(eventData.Position) is not { } button)
            return false;

        pressedButton = button;
        button.Press(eventData);
        return true;
    }

    public static void OnPointerUp(PointerEvent eventData)
    {
        // The button may have been destroyed while it was held down.
        if (pressedButton is { IsAlive: true })
            pressedButton.Release(eventData);
        pressedButton = null;
    }

    public static void UnloadStatic()
    {
        buttons.Clear();
        pressedButton = null;
    }

    private static WorldSpaceButton? NearestAt(Vector2 pointerPosition)
    {
        if (buttons.Count == 0 || Camera.Main is not { } camera)
            return null;

        var ray = camera.ScreenToRay(pointerPosition);
        // Nearness is measured from the camera to each node's position, not to the point hit. With
        // no hit MinBy returns null.
        return buttons.Where(button => button.Raycast(ray))
            .MinBy(button => Vector3.DistanceSquared(button.Node.Position, camera.Node.Position));
    }
}
