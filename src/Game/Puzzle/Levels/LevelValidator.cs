/*
 * Checks a level record in stages and throws InvalidLevelException at the first fault. The order
 * matters, since each stage relies on the ones before it. The header check bounds the grid,
 * IndexCells then proves that each cell has exactly one element and that none is null, and
 * CheckNumbers proves that the enumerations hold defined values. Only then does CheckBlocks look
 * up figures by block type and lay them over the indexed cells.
 */
namespace Tavrin.Game.Puzzle.Levels;

/// <summary>Decides whether a record can be built into a board. Whether it can be won is the designer's concern.</summary>
public static class LevelValidator
{
    /// <summary>The longest side of a grid: beyond it, a cell is too small to press.</summary>
    public const int MAX_SIDE = 32;

    /// <summary>Thirty days, which keeps every read-out of the countdown in range.</summary>
    public const float MAX_DURATION = 30 * 24 * 3600;

    public static string DurationRule => $"The duration must be above 0 and at most {(int)MAX_DURATION} seconds.";

    /// <summary>
    /// The upper limit is 2,592,000 seconds and is itself allowed. NaN fails both comparisons, so
    /// it is refused as well.
    /// </summary>
    public static bool IsDurationAllowed(float seconds) => seconds is > 0 and <= MAX_DURATION;

    /// <exception cref="InvalidLevelException">The first fault found.</exception>
    public static void Validate(LevelData level, FigureSet figures)
    {
        CheckHeader(level);
        var cells = IndexCells(level);
        foreach (var element in level.LevelElements)
            CheckNumbers(element);
        CheckBlocks(level, cells, figures);
    }

    private static void CheckHeader(LevelData level)
    {
        // This bound also limits the scan for gaps in IndexCells to 32 × 32 = 1024 cells.
        if (level.Size.X is < 1 or > MAX_SIDE || level.Size.Y is < 1 or > MAX_SIDE)
            throw new InvalidLevelException($"The size {level.Size} must be from 1 to {MAX_SIDE} cells each way.");
        if (!IsDurationAllowed(level.Duration))
            throw new InvalidLevelException(DurationRule);
        if (!Enum.IsDefined(level.Type))
            throw new InvalidLevelException($"The level's type has the unknown number {level.Type:D}.");
    }

    /// <summary>
    /// The first pass refuses elements that are null, out of range or doubled, and the second finds
    /// cells that nobody filled. A 3 by 2 grid thus needs exactly six elements, with X from 0 to 2
    /// and Y from 0 to 1.
    /// </summary>
    private static Dictionary<Vector2Int, LevelElementData> IndexCells(LevelData level)
    {
        var cells = new Dictionary<Vector2Int, LevelElementData>();
        foreach (var (index, element) in level.LevelElements.Index())
        {
            if (element is null)
                throw new InvalidLevelException($"Element {index} is null.");

            var cell = element.Position;
            if (cell.X < 0 || cell.Y < 0 || cell.X >= level.Size.X || cell.Y >= level.Size.Y)
                throw Refuse(cell, $"lies outside the grid of size {level.Size}");
            if (!cells.TryAdd(cell, element))
                throw Refuse(cell, "has more than one element");
        }

        for (var y = 0; y < level.Size.Y; y++)
        {
            for (var x = 0; x < level.Size.X; x++)
            {
                if (!cells.ContainsKey(new Vector2Int(x, y)))
                    throw Refuse(new Vector2Int(x, y), "has no element");
            }
        }

        return cells;
    }

    /// <summary>
    /// JSON can put any number into an enumeration, so each value is tested, even one that the
    /// element's type does not use: a plain floor cell with an unknown blockColor is refused. The
    /// setters replace null lists with empty ones, so only the entries need a null test.
    /// </summary>
    private static void CheckNumbers(LevelElementData element)
    {
        Known(element.Type, "type");
        Known(element.BlockType, "blockType");
        Known(element.BlockColor, "blockColor");
        Known(element.InteractableObjectData.Type, "interactableObjectData.type");
        Known(element.InteractableObjectData.ObstacleColor, "interactableObjectData.obstacleColor");

        foreach (var effect in element.BlockEffects)
        {
            if (effect is null)
                throw Refuse(element.Position, "has a null among its blockEffects");

            Known(effect.Type, "blockEffects.type");
            Known(effect.LayeredBlockColor, "blockEffects.layeredBlockColor");
            Known(effect.ScissorsColor, "blockEffects.scissorsColor");
            foreach (var color in effect.RopesColors)
                Known(color, "blockEffects.ropesColors");
        }

        foreach (var effect in element.GateEffects)
        {
            if (effect is null)
                throw Refuse(element.Position, "has a null among its gateEffects");

            Known(effect.Type, "gateEffects.type");
        }

        void Known<T>(T value, string member) where T : struct, Enum
        {
            if (!Enum.IsDefined(value))
                throw Refuse(element.Position, $"has the unknown number {value:D} as its {member}");
        }
    }

    private static void CheckBlocks(LevelData level, Dictionary<Vector2Int, LevelElementData> cells, FigureSet figures)
    {
        // Maps each covered cell to the position of the block that covers it.
        var coveredBy = new Dictionary<Vector2Int, Vector2Int>();
        foreach (var block in level.LevelElements.Where(element => element.IsBlock))
        {
            var figure = figures[block.BlockType];
            foreach (var point in figure.FilledCells)
            {
                // Shifts the figure so that its pivot lands on the block's position. With the
                // pivot at (1, 0) and the block at (4, 2), the filled point (0, 0) covers cell (3,
                // 2). A cell off the grid is missing from the index, so the same test refuses it.
                // The pivot's own cell passes because IsFloor includes blocks.
                var cell = block.Position - figure.PivotPoint + point;
                if (!cells.TryGetValue(cell, out var ground) || !ground.IsFloor)
                    throw Refuse(cell, $"is not floor, but the block at {block.Position} covers it");
                // A failed TryAdd leaves the first owner in place, so the message can name both
                // blocks.
                if (!coveredBy.TryAdd(cell, block.Position))
                    throw Refuse(cell, $"is covered by two blocks, those at {coveredBy[cell]} and {block.Position}");
            }
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that the throw at the call site visibly
    /// ends the path.
    /// </summary>
    private static InvalidLevelException Refuse(Vector2Int cell, string fault) => new($"Cell {cell} {fault}.");
}
