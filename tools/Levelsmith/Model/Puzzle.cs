namespace Tavrin.Levelsmith.Model;

/// <summary>A board and the pieces on it, in the order of the record.</summary>
public sealed record Puzzle(Board Board, Piece[] Pieces)
{
    public bool HasDoors { get; } = Board.Gates.Any(gate => gate.Effect(GateEffectType.Doors) != null);

    public int CoveredCells => Pieces.Sum(piece => piece.Shape.Offsets.Length);

    /// <summary>The share of the floor that is covered, from 0 to 1.</summary>
    public double Crowding => (double)CoveredCells / Board.Floor.Count;

    public static Puzzle From(LevelData level, FigureSet figures)
    {
        var board = new Board(level.Size, level.LevelElements, figures);
        var pieces =
            from block in level.LevelElements
            where block.IsBlock
            let shape = board.Shapes[(int)block.BlockType]
            select new Piece(shape, board.CellAt(block.Position) - shape.Pivot, block.BlockColor, block.BlockEffects);
        return new Puzzle(board, [.. pieces]);
    }

    /// <summary>The blocks first, then the other cells from the bottom row up.</summary>
    public LevelElementData[] ToElements()
    {
        var blocks = Pieces.Select(piece => new LevelElementData
        {
            Type = ElementType.Block,
            Position = Board.PositionOf(piece.Origin + piece.Shape.Pivot),
            BlockType = piece.Shape.Type,
            BlockColor = piece.Color,
            BlockEffects = piece.Effects,
        });
        return [.. blocks.UnionBy(Board.Elements, element => element.Position)];
    }
}
