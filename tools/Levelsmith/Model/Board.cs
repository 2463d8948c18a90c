namespace Tavrin.Levelsmith.Model;

/// <summary>The part of a level that never moves: floor, gates and colour obstacles.</summary>
public sealed class Board
{
    private readonly CellSet[] tilesByColor = new CellSet[Enum.GetValues<BlockColor>().Length];
    private readonly CellSet tiles;

    /// <summary>Takes the elements of a record, whose blocks count as plain floor.</summary>
    public Board(Vector2Int size, IEnumerable<LevelElementData> elements, FigureSet figures)
    {
        if (size.X * size.Y > CellSet.CAPACITY)
            throw new InvalidLevelException($"Levelsmith handles boards of up to {CellSet.CAPACITY} cells, walls included.");

        Size = size;
        Figures = figures;
        Elements = [.. elements.Select(WithoutBlock).OrderBy(element => CellAt(element.Position))];
        Floor = CellsWhere(element => element.IsFloor);
        tiles = CellsWhere(element => element.IsInteractableObject);
        foreach (var cell in tiles)
            tilesByColor[(int)Elements[cell].InteractableObjectData.ObstacleColor] |= CellSet.Of(cell);

        Gates = FindGates();
        Shapes = [.. Enum.GetValues<BlockType>().Select(type => new Shape(type, figures[type], this))];
    }

    public Vector2Int Size { get; }

    public int Width => Size.X;

    public FigureSet Figures { get; }

    /// <summary>By cell number.</summary>
    public LevelElementData[] Elements { get; }

    public CellSet Floor { get; }

    /// <summary>In the order in which the game builds them, which settles a tie between two locks for a key.</summary>
    public Gate[] Gates { get; }

    /// <summary>By <see cref="BlockType"/>.</summary>
    public Shape[] Shapes { get; }

    public bool HasColorObstacles => !tiles.IsEmpty;

    public int CellAt(Vector2Int position) => position.Y * Width + position.X;

    public Vector2Int PositionOf(int cell) => new(cell % Width, cell / Width);

    /// <summary>The colour obstacles that stop a block of this colour.</summary>
    public CellSet ClosedTo(BlockColor color) => tiles - tilesByColor[(int)color];

    public CellSet CellsWhere(Func<LevelElementData, bool> test) =>
        CellSet.Of(Elements.Where(test).Select(element => CellAt(element.Position)));

    /// <summary>The floor that the piece's arrow, if it has one, keeps it on.</summary>
    public CellSet LaneOf(Piece piece)
    {
        if (piece.Effect(BlockEffectType.FixedDirection) is not { } arrow)
            return Floor;

        var low = PositionOf(piece.Origin);
        var high = low + piece.Shape.Size;
        return Floor & CellsWhere(cell => arrow.HorizontalDirection
            ? cell.Position.Y >= low.Y && cell.Position.Y < high.Y
            : cell.Position.X >= low.X && cell.Position.X < high.X);
    }

    /// <summary>The open cells that can be reached from the start, step by step, without going on from a stop.</summary>
    public CellSet Flood(int start, CellSet open, CellSet stops)
    {
        var reach = CellSet.Of(start);
        while (true)
        {
            var wider = reach | ((reach - stops).Grown(Width) & open);
            if (wider == reach)
                return reach;

            reach = wider;
        }
    }

    private static LevelElementData WithoutBlock(LevelElementData element) =>
        element.IsBlock ? new LevelElementData { Type = ElementType.InnerTile, Position = element.Position } : element;

    private Gate[] FindGates()
    {
        var gates = new List<Gate>();
        foreach (var start in Elements.Where(element => element.IsGate).OrderBy(element => element.Position.X))
        {
            var cell = CellAt(start.Position);
            if (gates.Any(gate => gate.Cells.Contains(cell)))
                continue;

            var outward = OutwardFrom(start.Position);
            var along = Math.Abs(outward) == 1 ? Width : 1;
            var run = default(CellSet);
            var alike = CellsWhere(element => element.IsGate && element.BlockColor == start.BlockColor);
            for (; cell < Elements.Length && alike.Contains(cell); cell += along)
                run |= CellSet.Of(cell);
            gates.Add(new Gate(start.BlockColor, run, outward, start.GateEffects));
        }

        return [.. gates];
    }

    private int OutwardFrom(Vector2Int gate)
    {
        foreach (var step in (Vector2Int[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            if (TypeAt(gate + step) == ElementType.Empty && Floor.Contains(CellAt(gate - step)))
                return CellAt(step);
        }

        throw new InvalidLevelException($"The gate at ({gate.X}, {gate.Y}) does not lead from the floor to the outside.");
    }

    private ElementType TypeAt(Vector2Int at) =>
        at.X < 0 || at.Y < 0 || at.X >= Size.X || at.Y >= Size.Y ? ElementType.Empty : Elements[CellAt(at)].Type;
}
