namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The kinds of rule that a block can carry.</summary>
public enum BlockEffectType
{
    None = 0,
    FixedDirection = 1,
    Layered = 2,
    Ice = 3,
    Stars = 4,
    Chain = 5,
    Key = 6,
    Combines = 7,
    Bomb = 8,
    Ropes = 9,
    Scissors = 10,
}
