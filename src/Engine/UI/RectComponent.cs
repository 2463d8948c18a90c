namespace Tavrin.Engine.UI;

/// <summary>A component of a <see cref="RectNode"/> that bears on how it is laid out, drawn or hit.</summary>
public abstract class RectComponent : Component
{
    public RectNode Rect => (RectNode)Node;

    /// <summary>Stores the value and says whether it differs from the old one.</summary>
    protected static bool Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;

        member = value;
        return true;
    }

    protected override void OnEnabled() => OnSwitched();

    protected override void OnDisabled() => OnSwitched();

    protected void Redraw()
    {
        if (IsAttached)
            Rect.Redraw();
    }

    protected void Rearrange()
    {
        if (IsAttached)
            Rect.InvalidateLayout();
    }

    protected void SetAndRedraw<T>(ref T member, T value)
    {
        if (Change(ref member, value))
            Redraw();
    }

    protected void SetAndArrange<T>(ref T member, T value)
    {
        if (Change(ref member, value))
            Rearrange();
    }

    private void OnSwitched()
    {
        Rearrange();
        CanvasSystem.Redraw();
    }
}
