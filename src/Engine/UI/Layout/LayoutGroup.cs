namespace Tavrin.Engine.UI.Layout;

/// <summary>Places the active children of its node, one axis at a time.</summary>
public abstract class LayoutGroup : RectComponent, ILayoutSource
{
    private readonly List<RectNode> items = [];

    public Insets Padding { get; set => SetAndArrange(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetAndArrange(ref field, value); } = Anchor.Center;

    public float PreferredSize(int axis) => MeasureItems(CollectItems(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) => ArrangeItems(CollectItems(), axis, MathF.Max(0, Rect.Size[axis] - Padding.Total[axis]));

    protected abstract float MeasureItems(List<RectNode> items, int axis);

    protected abstract void ArrangeItems(List<RectNode> items, int axis, float room);

    /// <summary>How much of the spare room goes before the children, in reading order.</summary>
    protected float Lead(int axis, float spare) => spare * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    /// <summary>Puts a child at a distance from the left or top padding.</summary>
    protected void Place(RectNode item, int axis, float offset, float size)
    {
        item.AnchorMin = Anchor.TopLeft;
        item.AnchorMax = Anchor.TopLeft;
        item.SetSize(axis, size);

        Vector2 position = item.AnchoredPosition;
        position[axis] = axis == 0
            ? Padding.Left + offset + size * item.Pivot.X
            : -(Padding.Top + offset + size * (1 - item.Pivot.Y));
        item.AnchoredPosition = position;
    }

    private List<RectNode> CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActive: true } child && LayoutPass.TakesPart(child))
                items.Add(child);
        }

        return items;
    }
}
