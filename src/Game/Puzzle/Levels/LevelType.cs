namespace Tavrin.Game.Puzzle.Levels;

/// <summary>A level's difficulty, which selects its style on the map and in the level's top bar.</summary>
public enum LevelType
{
    Normal = 0,
    Hard = 1,
}
