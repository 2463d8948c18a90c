namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>A block that is carried along with the held one, at a fixed offset from it.</summary>
public readonly record struct LinkedObjectData(LevelBlockBehavior Block, Vector3 Offset);
