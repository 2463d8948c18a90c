namespace Tavrin.Engine.UI.Layout;

/// <summary>A component that knows how large its node would like to be.</summary>
public interface ILayoutSource
{
    /// <summary>Axis 0 is the width. Widths are settled first, so the height (axis 1) may depend on the node's width.</summary>
    float PreferredSize(int axis);
}
