namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>Finds what a press landed on and hands the press to it, and lets go of the held block on release.</summary>
[StaticUnload]
public sealed class RaycastController : Component
{
    private static readonly LayerMask PressableLayers = LayerMask.DefaultRaycast.Without(PhysicsHelper.LAYER_GROUND);

    private static bool isActive;

    public static event SimpleCallback? OnInputActivated;

    /// <summary>A press landed on something clickable, whether or not it then accepts the press.</summary>
    public static event SimpleCallback? OnObjectTouched;

    public static void Enable()
    {
        isActive = true;
        OnInputActivated?.Invoke();
    }

    public static void Disable() => isActive = false;

    public static void UnloadStatic()
    {
        isActive = false;
        OnInputActivated = null;
        OnObjectTouched = null;
    }

    public void Init() => isActive = true;

    protected override void OnUpdate()
    {
        // Goes by the button's state and comes first, so a release under a popup cannot leave a block stuck to the pointer.
        if (!Pointer.IsDown)
            LevelController.OnObjectReleased();

        // A press on a button that lies over the board is meant for the button alone.
        if (Pointer.WasPressed && isActive && !UIController.IsPopupOpened && EventSystem.HandlerAt(Pointer.Position) == null)
            Press();
    }

    private static void Press()
    {
        if (InputController.PointerRay is not { } ray
            || !Physics.Raycast(ray, out var hit, layers: PressableLayers)
            || hit.Node.Get<IClickableObject>() is not { } clickable)
            return;

        OnObjectTouched?.Invoke();

        if (PUController.SelectedPU != null)
            PUController.ApplyToElement(clickable, hit.Point);
        else if (clickable.CanBeClicked())
            clickable.OnObjectClicked();
        else
            clickable.OnClickBlocked();
    }
}
