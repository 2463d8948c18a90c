namespace Tavrin.Engine.UI.Layout;

/// <summary>Sizes its node to the text or the layout on it.</summary>
public sealed class ContentFitter : RectComponent
{
    public bool FitWidth { get; set => SetAndArrange(ref field, value); } = true;

    public bool FitHeight { get; set => SetAndArrange(ref field, value); } = true;

    internal bool Fits(int axis) => Enabled && (axis == 0 ? FitWidth : FitHeight);
}
