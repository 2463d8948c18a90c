namespace Tavrin.Engine.UI.Layout;

/// <summary>
/// Children in equal cells: row by row in so many columns, or, when <see cref="Rows"/> is set, column by column.
/// </summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetAndArrange(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => SetAndArrange(ref field, value); }

    public int Columns { get; set => SetAndArrange(ref field, Math.Max(1, value)); } = 1;

    /// <summary>Above 0, the grid has this many rows and grows to the right.</summary>
    public int Rows { get; set => SetAndArrange(ref field, value); }

    private int FixedAxis => Rows > 0 ? 1 : 0;

    private int FixedCount => Rows > 0 ? Rows : Columns;

    protected override float MeasureItems(List<RectNode> items, int axis)
    {
        int cells = axis == FixedAxis ? Math.Min(FixedCount, items.Count) : (items.Count + FixedCount - 1) / FixedCount;
        return cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
    }

    protected override void ArrangeItems(List<RectNode> items, int axis, float room)
    {
        float lead = Lead(axis, room - MeasureItems(items, axis));
        for (int i = 0; i < items.Count; i++)
        {
            int cell = axis == FixedAxis ? i % FixedCount : i / FixedCount;
            Place(items[i], axis, lead + cell * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
