namespace Tavrin.Engine.UI.Layout;

/// <summary>Tells the parent's layout how to treat this node. Without one, a node keeps its own size.</summary>
public sealed class LayoutElement : RectComponent
{
    /// <summary>The layout leaves this node where its anchors put it.</summary>
    public bool IgnoreLayout { get; set => SetAndArrange(ref field, value); }

    /// <summary>Negative for no preference.</summary>
    public float PreferredWidth { get; set => SetAndArrange(ref field, value); } = -1;

    /// <summary>Negative for no preference.</summary>
    public float PreferredHeight { get; set => SetAndArrange(ref field, value); } = -1;

    /// <summary>Above 0, the node's share of a row's spare width, or the whole width of a column.</summary>
    public float FlexibleWidth { get; set => SetAndArrange(ref field, value); }

    /// <summary>Above 0, the node's share of a column's spare height, or the whole height of a row.</summary>
    public float FlexibleHeight { get; set => SetAndArrange(ref field, value); }

    internal float Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal float Flexible(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;
}
