namespace Tavrin.Levelsmith.Model;

/// <summary>A figure laid on one board. It stands at an origin: the cell under the bottom left corner of its box.</summary>
public sealed class Shape
{
    private readonly CellSet cells;

    public Shape(BlockType type, LevelFigure figure, Board board)
    {
        Type = type;
        Size = figure.Size;
        Pivot = board.CellAt(figure.PivotPoint);
        Offsets = [.. figure.FilledCells.ToArray().Select(board.CellAt)];
        cells = CellSet.Of(Offsets);
        Exits = [.. board.Gates.SelectMany(gate => ExitsThrough(gate, board))];
    }

    public BlockType Type { get; }

    public Vector2Int Size { get; }

    /// <summary>From the origin to the cell that a level record names.</summary>
    public int Pivot { get; }

    /// <summary>From the origin to each filled cell.</summary>
    public int[] Offsets { get; }

    /// <summary>Every place where a whole side of the box lies against one gate.</summary>
    public Exit[] Exits { get; }

    public CellSet At(int origin) => cells.Shifted(origin);

    /// <summary>The origins at which the shape covers nothing but these cells.</summary>
    public CellSet FitsWithin(CellSet free)
    {
        var origins = free.Shifted(-Offsets[0]);
        foreach (var offset in Offsets.AsSpan(1))
            origins &= free.Shifted(-offset);
        return origins;
    }

    private IEnumerable<Exit> ExitsThrough(Gate gate, Board board)
    {
        var box = CellSet.Of(Enumerable.Range(0, Size.X * Size.Y).Select(i => i / Size.X * board.Width + i % Size.X));
        foreach (var origin in FitsWithin(board.Floor).ToList())
        {
            var placedBox = box.Shifted(origin);
            var lanes = placedBox.Shifted(gate.Outward) - placedBox;
            if (!(lanes - gate.Cells).IsEmpty)
                continue;

            var swept = At(origin);
            for (var step = 1; step < Math.Max(Size.X, Size.Y); step++)
                swept |= swept.Shifted(gate.Outward) & placedBox;
            yield return new Exit(gate, origin, swept - At(origin));
        }
    }
}
