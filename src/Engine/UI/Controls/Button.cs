namespace Tavrin.Engine.UI.Controls;

/// <summary>Makes its node's rectangle clickable. It has no look of its own: whatever gives it one follows its state.</summary>
public class Button : RectComponent, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still blocks what lies behind it.</summary>
    public bool Interactable { get; set => SetState(ref field, value); } = true;

    public bool IsPressed { get; private set => SetState(ref field, value); }

    /// <summary>Neither the button nor a group above it refuses a click.</summary>
    public bool CanBeUsed => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Node);

    public void OnPointerDown(PointerEvent pointer) => IsPressed = CanBeUsed;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Clicks the button from code, if a player could.</summary>
    public void Click()
    {
        if (CanBeUsed)
            Clicked?.Invoke();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsPressed = false;
    }

    private void SetState(ref bool state, bool value)
    {
        if (Change(ref state, value))
            StateChanged?.Invoke();
    }
}
