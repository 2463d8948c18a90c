namespace Tavrin.Game.Puzzle.Levels;

/// <summary>What stands in a cell. Like every enumeration of a level record, it is stored by number.</summary>
public enum ElementType
{
    Empty = 0,
    InnerTile = 1,
    Border = 2,
    Block = 3,
    Gate = 4,
    Obstacle = 5,
    InteractableObject = 6,
}
