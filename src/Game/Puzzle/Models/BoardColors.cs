namespace Tavrin.Game.Puzzle.Models;

/// <summary>The colours of the blocks, the board and the table it stands on: content/colors.json.</summary>
public sealed record BoardColors : IChecked
{
    public required Dictionary<BlockColor, Color> Blocks { get; init; }

    public required Color Rim { get; init; }

    public required Color Floor { get; init; }

    public required Color Table { get; init; }

    /// <summary>The table where the lamp falls on it, round the board.</summary>
    public required Color TableLight { get; init; }

    public void Check(ContentCheck check)
    {
        foreach (var color in Enum.GetValues<BlockColor>())
            check.Require(Blocks.ContainsKey(color), nameof(Blocks), $"has no colour for {color}.");
    }
}
