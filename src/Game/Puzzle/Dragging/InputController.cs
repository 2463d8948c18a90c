namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>The pointer as the board sees it.</summary>
public static class InputController
{
    /// <summary>In screen pixels, already of this frame when its fixed steps run.</summary>
    public static Vector2 MousePosition => Pointer.Position;

    /// <summary>The main camera's line of sight through the pointer.</summary>
    public static Ray? PointerRay => Camera.Main?.ScreenToRay(MousePosition);
}
