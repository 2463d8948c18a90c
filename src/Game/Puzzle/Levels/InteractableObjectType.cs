namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The kinds of floor object that take part in dragging.</summary>
public enum InteractableObjectType
{
    None = 0,
    ColorObstacle = 1,
}
