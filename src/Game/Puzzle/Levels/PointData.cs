namespace Tavrin.Game.Puzzle.Levels;

/// <summary>One cell of a figure's box: whether the block covers it, and whether effect icons are centred on it.</summary>
public sealed record PointData(bool IsFilled, bool UseInHorizontalCenteredBounds, bool UseInVerticalCenteredBounds);
