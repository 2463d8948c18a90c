using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Playtest.Driving;

/// <summary>
/// A level drawn as a few lines of text, top row first, so the bottom left mark is cell (0, 0).
/// <c>#</c> is wall, <c>.</c> floor, <c>%</c> an obstacle and a space the outside.
/// The colours are <c>ROYLGCTSBVP</c>, in the order of <see cref="BlockColor"/>: a capital is a gate where it faces the outside
/// and a colour obstacle elsewhere, and a patch of one small letter is a block. For two blocks of one colour that touch,
/// draw one with any other mark and <see cref="Paint"/> it. Blocks are listed in the reading order of their bottom rows.
/// </summary>
public sealed class BoardDrawing(string drawing)
{
    private const string ColorLetters = "ROYLGCTSBVP";

    private static readonly Vector2Int[] Steps = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Up, Vector2Int.Down];

    private readonly string[] rows = drawing.ReplaceLineEndings("\n").Split('\n');
    private readonly Dictionary<char, BlockColor> paints = [];
    private readonly Dictionary<char, BlockEffectData[]> blockEffects = [];
    private readonly Dictionary<char, GateEffectData[]> gateEffects = [];
    private float duration = new LevelData().Duration;

    public static implicit operator LevelData(BoardDrawing board) => board.ToLevel();

    public BoardDrawing Paint(char mark, BlockColor color)
    {
        paints[mark] = color;
        return this;
    }

    /// <summary>Gives the effects to every block drawn with that mark.</summary>
    public BoardDrawing With(char mark, params BlockEffectData[] effects)
    {
        blockEffects[mark] = effects;
        return this;
    }

    /// <summary>Gives the effects to every gate drawn with that letter.</summary>
    public BoardDrawing With(char mark, params GateEffectData[] effects)
    {
        gateEffects[mark] = effects;
        return this;
    }

    public BoardDrawing Lasting(float seconds)
    {
        duration = seconds;
        return this;
    }

    public LevelData ToLevel()
    {
        var figures = FigureSet.Load();
        var size = new Vector2Int(rows.Max(row => row.Length), rows.Length);
        var cells = Enumerable.Range(0, size.X * size.Y).Select(i => new Vector2Int(i % size.X, size.Y - 1 - i / size.X));

        var elements = cells.Select(cell => Read(cell, figures));
        var level = new LevelData { Size = size, Duration = duration, LevelElements = [.. elements] };
        LevelValidator.Validate(level, figures);
        return level;
    }

    private LevelElementData Read(Vector2Int cell, FigureSet figures)
    {
        var element = new LevelElementData { Position = cell };
        return MarkAt(cell) switch
        {
            ' ' => element,
            '#' => element with { Type = ElementType.Border },
            '.' => element with { Type = ElementType.InnerTile },
            '%' => element with { Type = ElementType.Obstacle },
            var mark when !char.IsUpper(mark) => ReadBlock(element, mark, figures),
            var mark when Steps.Any(step => MarkAt(cell + step) == ' ') => element with
            {
                Type = ElementType.Gate,
                BlockColor = ColorOf(mark),
                GateEffects = gateEffects.GetValueOrDefault(mark, []),
            },
            var mark => element with
            {
                Type = ElementType.InteractableObject,
                InteractableObjectData = new() { Type = InteractableObjectType.ColorObstacle, ObstacleColor = ColorOf(mark) },
            },
        };
    }

    private LevelElementData ReadBlock(LevelElementData element, char mark, FigureSet figures)
    {
        List<Vector2Int> patch = [element.Position];
        for (var i = 0; i < patch.Count; i++)
            patch.AddRange(Steps.Select(step => patch[i] + step).Where(cell => MarkAt(cell) == mark).Except(patch).ToList());

        var origin = new Vector2Int(patch.Min(cell => cell.X), patch.Min(cell => cell.Y));
        var shape = patch.Select(cell => cell - origin).ToHashSet();
        var type = Enum.GetValues<BlockType>().Cast<BlockType?>().FirstOrDefault(type => IsShape(type.GetValueOrDefault()))
            ?? throw new FormatException($"The block '{mark}' at {element.Position} has none of the game's shapes.");

        return origin + figures[type].PivotPoint != element.Position
            ? element with { Type = ElementType.InnerTile }
            : element with
            {
                Type = ElementType.Block,
                BlockType = type,
                BlockColor = ColorOf(mark),
                BlockEffects = blockEffects.GetValueOrDefault(mark, []),
            };

        bool IsShape(BlockType candidate) => shape.SetEquals(figures[candidate].FilledCells.ToArray());
    }

    private BlockColor ColorOf(char mark) =>
        paints.TryGetValue(mark, out var color) ? color
        : ColorLetters.IndexOf(char.ToUpperInvariant(mark)) is >= 0 and var index ? (BlockColor)index
        : throw new FormatException($"'{mark}' is no colour's letter, and is not painted.");

    private char MarkAt(Vector2Int cell) =>
        rows.ElementAtOrDefault(rows.Length - 1 - cell.Y) is { } row && cell.X >= 0 && cell.X < row.Length ? row[cell.X] : ' ';
}
