namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The floor object of a cell in a level record.</summary>
public sealed record InteractableObjectData
{
    public InteractableObjectType Type { get; set; }

    public BlockColor ObstacleColor { get; set; }
}
