/*
 * Walks down from a node to the topmost rectangles that carry an enabled group or a fitter, and
 * settles each such branch in two sweeps, parents before children. Groups call back into the
 * measuring helpers here to size their items. Heights come second because wrapped text needs its
 * final width first. A resize raises NeedsLayout from the node up to its root, so both walks lower
 * it on the way out.
 */
namespace Tavrin.Engine.UI.Layout;

/// <summary>Runs the layouts and fitters of the branches that changed: all widths first, then all heights.</summary>
internal static class LayoutPass
{
    public static void Run(SceneNode node)
    {
        var rect = node as RectNode;
        if (rect is { NeedsLayout: false })
            return;

        if (rect != null && (GroupOf(rect) != null || rect.Get<ContentFitter>() != null))
        {
            Arrange(rect, 0, sizedByParent: false);
            Arrange(rect, 1, sizedByParent: false);
            return;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
                Run(node.Children[i]);
        }

        // Cleared after the children, since resizing one of them raises the flag here again.
        rect?.NeedsLayout = false;
    }

    public static bool TakesPart(RectNode item) => item.Get<LayoutElement>() is not { Enabled: true, IgnoreLayout: true };

    public static float Flexibility(RectNode item, int axis) =>
        item.Get<LayoutElement>() is { Enabled: true } element ? element.Flexible(axis) : 0;

    public static bool FitsContent(RectNode item, int axis) => item.Get<ContentFitter>()?.Fits(axis) == true;

    /// <summary>The size a node asks for.</summary>
    public static float Measure(RectNode item, int axis)
    {
        // A preference of 0 counts and outranks the fitter; only a negative one falls through.
        if (item.Get<LayoutElement>() is { Enabled: true } element && element.Preferred(axis) >= 0)
            return element.Preferred(axis);

        if (FitsContent(item, axis) && (GroupOf(item) ?? item.Get<Graphic>() as ILayoutSource) is { } content)
            return content.PreferredSize(axis);

        // A flexible node's present size is only what the last pass gave it.
        return Flexibility(item, axis) > 0 ? 0 : item.Size[axis];
    }

    private static LayoutGroup? GroupOf(SceneNode node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private static void Arrange(SceneNode node, int axis, bool sizedByParent)
    {
        var rect = node as RectNode;
        // A fitter yields to the parent's group, which has already set this size and may have
        // narrowed it below what the content asks.
        if (rect != null && !sizedByParent && FitsContent(rect, axis))
            rect.SetSize(axis, Measure(rect, axis));

        LayoutGroup? group = GroupOf(node);
        group?.Arrange(axis);
        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneNode child = node.Children[i];
            if (child.IsActive)
                Arrange(child, axis, group != null && child is RectNode item && TakesPart(item));
        }

        // The flag stays up between the sweeps and drops after the heights, once the children have
        // finished raising it.
        rect?.NeedsLayout = axis == 0;
    }
}
