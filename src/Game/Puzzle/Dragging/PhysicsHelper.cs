namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>The layers that the game's rays ask for.</summary>
public static class PhysicsHelper
{
    /// <summary>The unseen plane that a drag follows.</summary>
    public const Layer LAYER_GROUND = Layer.Ground;
}
