/*
 * Reads the drawing cell by cell into a board, then gathers the cells of each piece letter into a
 * piece with its paint and effects. ReadPieces needs the board from ReadBoard, whose shapes and
 * cell numbers it uses. ReadPuzzle does both and insists on colours, while Brief calls the two
 * itself and accepts unpainted pieces.
 */
namespace Tavrin.Levelsmith.Sketches;

/// <summary>Turns a sketch into a puzzle.</summary>
public sealed class SketchReader(Sketch sketch, FigureSet figures)
{
    private readonly Vector2Int size = new(sketch.Rows.Max(row => row.Length), sketch.Rows.Length);
    /// <summary>
    /// Holds the effects of pieces and gates alike, under keys such as a or R2. The case of the
    /// letter keeps them apart.
    /// </summary>
    private readonly ILookup<string, string> effects = sketch.Pairs("with");

    private IEnumerable<Vector2Int> Cells =>
        Enumerable.Range(0, size.X * size.Y).Select(i => new Vector2Int(i % size.X, i / size.X));

    public Puzzle ReadPuzzle()
    {
        var board = ReadBoard();
        return new Puzzle(board, [.. ReadPieces(board).Select(drawn => drawn.IsPainted
            ? drawn.Piece
            : throw new FormatException($"Level {sketch.Number}: a block has no colour."))]);
    }

    public Board ReadBoard()
    {
        // Effects are listed by gate name, and a name like R2 exists only once a board has grouped
        // the cells into gates. So a plain board is built first, its gates are named, and a second
        // board is made with the effects on every cell of each gate.
        var plain = new Board(size, Cells.Select(ElementAt), figures);
        var elements = plain.Elements.ToArray();
        foreach (var gate in plain.Gates)
        {
            GateEffectData[] own = [.. effects[Notation.Name(gate, plain)].Select(Notation.GateEffect)];
            foreach (var cell in gate.Cells)
                elements[cell] = elements[cell] with { GateEffects = own };
        }

        return new Board(size, elements, figures);
    }

    /// <summary>In the order of their letters.</summary>
    public IEnumerable<(Piece Piece, bool IsPainted)> ReadPieces(Board board)
    {
        foreach (var letter in Notation.PIECE_LETTERS)
        {
            // All cells with the letter count as one block, so a letter used for two separate
            // blocks matches no shape and is refused below.
            var cells = CellSet.Of(Cells.Where(cell => MarkAt(cell) == letter).Select(board.CellAt));
            if (cells.IsEmpty)
                continue;

            var shape = board.Shapes.FirstOrDefault(shape => shape.At(cells.First - shape.Offsets[0]) == cells)
                ?? throw new FormatException($"Level {sketch.Number}: block {letter} has none of the game's shapes.");
            // A pair such as R:ac paints blocks a and c red. An unpainted block gets the default
            // colour, so IsPainted must be checked before its colour is trusted.
            var paint = sketch.Pairs("paint").FirstOrDefault(color => color.Any(letters => letters.Contains(letter)));
            var color = paint == null ? default : Notation.Color(paint.Key[0]);
            BlockEffectData[] own = [.. effects[letter.ToString()].Select(Notation.BlockEffect)];
            yield return (new Piece(shape, cells.First - shape.Offsets[0], color, own), paint != null);
        }
    }

    /// <summary>
    /// The order of the arms matters. Any mark left after the first three that is no colour is
    /// floor, piece letters included; a colour letter is a gate beside the outside and a coloured
    /// obstacle elsewhere.
    /// </summary>
    private LevelElementData ElementAt(Vector2Int cell) => MarkAt(cell) switch
    {
        ' ' => new() { Position = cell },
        '#' => new() { Position = cell, Type = ElementType.Border },
        '%' => new() { Position = cell, Type = ElementType.Obstacle },
        var mark when !Notation.IsColor(mark) => new() { Position = cell, Type = ElementType.InnerTile },
        var mark when FacesOutside(cell) => new() { Position = cell, Type = ElementType.Gate, BlockColor = Notation.Color(mark) },
        var mark => new()
        {
            Position = cell,
            Type = ElementType.InteractableObject,
            InteractableObjectData = new() { Type = InteractableObjectType.ColorObstacle, ObstacleColor = Notation.Color(mark) },
        },
    };

    private bool FacesOutside(Vector2Int cell) =>
        new Vector2Int[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) }.Any(step => MarkAt(cell + step) == ' ');

    /// <summary>
    /// Rows run from the top down but Y from the bottom up: of 5 rows, Y 0 reads Rows[4]. Whatever
    /// lies beyond the drawing reads as a space, which lets FacesOutside look past the edge and
    /// makes up for rows that lost their trailing spaces when the sketch was trimmed.
    /// </summary>
    private char MarkAt(Vector2Int cell) =>
        sketch.Rows.ElementAtOrDefault(size.Y - 1 - cell.Y) is { } row && cell.X >= 0 && cell.X < row.Length ? row[cell.X] : ' ';
}
