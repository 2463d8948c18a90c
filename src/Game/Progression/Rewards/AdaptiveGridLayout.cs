namespace Tavrin.Game.Progression.Rewards;

/// <summary>A grid that sizes its cells to fill its rectangle. With neither count fixed, it is as square as it can be.</summary>
public sealed class AdaptiveGridLayout : GridLayout
{
    public bool AdaptiveCellSize { get; init; } = true;
    public bool KeepSquare { get; init; }

    /// <summary>
    /// Keeps <see cref="GridLayout.Columns"/> as it is. A <see cref="GridLayout.Rows"/> above 0 is always kept.
    /// </summary>
    public bool HasFixedColumns { get; init; }

    protected override void ArrangeItems(List<RectNode> items, int axis, float room)
    {
        if (AdaptiveCellSize)
            FitCells(items.Count);

        base.ArrangeItems(items, axis, room);
    }

    private static int LinesFor(int count, int perLine) => Math.Max(1, (count + perLine - 1) / perLine);

    private void FitCells(int count)
    {
        if (!HasFixedColumns && Rows <= 0)
            Columns = (int)Math.Ceiling(Math.Sqrt(count));

        var cells = Rows > 0 ? new Vector2(LinesFor(count, Rows), Rows) : new Vector2(Columns, LinesFor(count, Columns));
        var room = Vector2.Max(Rect.Size - Padding.Total, Vector2.Zero);
        var size = (room - Spacing * (cells - Vector2.One)) / cells;
        if (KeepSquare)
            size = new Vector2(Math.Min(size.X, size.Y));

        CellSize = new Vector2(MathF.Floor(size.X), MathF.Floor(size.Y));
    }
}
