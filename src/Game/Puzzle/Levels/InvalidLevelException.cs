namespace Tavrin.Game.Puzzle.Levels;

/// <summary>A level record was refused. The message says why, and names the cell where there is one.</summary>
public sealed class InvalidLevelException(string message, Exception? cause = null) : Exception(message, cause);
