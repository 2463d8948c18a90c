namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The shape of a block: a box of points, row by row from the bottom. Columns run along X, rows along Z.</summary>
public sealed class LevelFigure
{
    private readonly Vector2Int[] filledCells;

    public LevelFigure(Vector2Int size, PointData[] points, Vector2Int pivotPoint)
    {
        Size = size;
        Points = points;
        PivotPoint = pivotPoint;
        filledCells = [.. CellsWhere(point => point.IsFilled)];
    }

    public Vector2Int Size { get; }

    public IReadOnlyList<PointData> Points { get; }

    /// <summary>The point whose cell a level record names as the block's position.</summary>
    public Vector2Int PivotPoint { get; }

    public int ActivePoints => filledCells.Length;

    /// <summary>The (column, row) of every filled point, row by row.</summary>
    public ReadOnlySpan<Vector2Int> FilledCells => filledCells;

    /// <summary>False outside the figure's box.</summary>
    public bool IsFilled(int column, int row) =>
        column >= 0 && row >= 0 && column < Size.X && row < Size.Y && Points[row * Size.X + column].IsFilled;

    public LevelFigure Clone() => new(Size, [.. Points.Select(point => point with { })], PivotPoint);

    /// <summary>Where something lying across the block is centred, in cells from the figure's origin.</summary>
    public Bounds GetHorizontalCenterBounds() => BoundsOf(point => point.UseInHorizontalCenteredBounds);

    /// <summary>Where something lying along the block is centred, in cells from the figure's origin.</summary>
    public Bounds GetVerticalCenterBounds() => BoundsOf(point => point.UseInVerticalCenteredBounds);

    /// <summary>A filled point at random, or null when there is none.</summary>
    public PointData? GetRegularPoint()
    {
        var start = Rng.Range(0, Points.Count + 1);
        for (var i = 0; i < Points.Count; i++)
        {
            var point = Points[(start + i) % Points.Count];
            if (point.IsFilled)
                return point;
        }

        return null;
    }

    private IEnumerable<Vector2Int> CellsWhere(Func<PointData, bool> test) => Points.Index()
        .Where(point => test(point.Item))
        .Select(point => new Vector2Int(point.Index % Size.X, point.Index / Size.X));

    private Bounds BoundsOf(Func<PointData, bool> test)
    {
        var cells = CellsWhere(test).Select(cell => new Vector3(cell.X, 0, cell.Y)).ToList();
        if (cells.Count == 0)
            return default;

        var min = cells.Aggregate(Vector3.Min);
        var max = cells.Aggregate(Vector3.Max);
        return new Bounds((min + max) / 2, max - min + new Vector3(1, 0, 1));
    }
}
