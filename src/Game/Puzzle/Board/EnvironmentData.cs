namespace Tavrin.Game.Puzzle.Board;

/// <summary>The templates of the board's pieces. A straight piece is one cell long, along its local Z.</summary>
public sealed class EnvironmentData
{
    public required Template BorderPrefab { get; init; }

    public required Template CornerPrefab { get; init; }

    /// <summary>Its root carries a <see cref="GateBehavior"/>.</summary>
    public required Template GatePrefab { get; init; }

    public required Template InnerObstaclePrefab { get; init; }

    public required Template InnerTilePrefab { get; init; }

    /// <summary>The strip of floor under a wall or a gate.</summary>
    public required Template BorderInnerGround { get; init; }

    public required Template CornerInnerGroundConvex { get; init; }

    public required Template CornerInnerGroundConcave { get; init; }
}
