namespace Tavrin.Engine.UI;

/// <summary>Fades a whole branch, or keeps the pointer from it. A branch that is only faded out can still be pressed.</summary>
public sealed class CanvasGroup : RectComponent
{
    public float Alpha { get; set => SetAndRedraw(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>False lets the pointer pass through the branch.</summary>
    public bool BlocksRaycasts { get; set => SetAndRedraw(ref field, value); } = true;

    /// <summary>False makes the branch's buttons ignore presses.</summary>
    public bool Interactable { get; set; } = true;

    internal static bool AllowsInteraction(SceneNode? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
