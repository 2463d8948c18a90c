namespace Tavrin.Game.Puzzle.Gates;

/// <summary>One of the four ways out of the board, with everything that depends on which one it is.</summary>
public sealed class GateDirection
{
    private const float CLIP_INSET = 0.2f;

    /// <summary>Indexed by <see cref="Type"/>.</summary>
    public static readonly GateDirection[] DIRECTIONS =
    [
        new(Vector2Int.Left, arrowRotation: -90, heading: -90),
        new(Vector2Int.Right, arrowRotation: 90, heading: 90),
        new(Vector2Int.Up, arrowRotation: -90, heading: 0),
        new(Vector2Int.Down, arrowRotation: 90, heading: 180),
    ];

    private GateDirection(Vector2Int positionOffset, int arrowRotation, float heading)
    {
        PositionOffset = positionOffset;
        ArrowRotation = arrowRotation;
        ParticleRotation = Rotations.Euler(0, heading, 0);
    }

    public enum Type
    {
        None = -1,
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    /// <summary>One step out of the board.</summary>
    public Vector2Int PositionOffset { get; }

    /// <summary>The same step in the world.</summary>
    public Vector3 Position => PositionOffset.ToWorld();

    /// <summary>The normal of the plane that hides what has passed the gate. It points back into the board.</summary>
    public Vector3 DirectionNormal => -Position;

    /// <summary>From the gate's position to that plane.</summary>
    public Vector3 ClipOffset => DirectionNormal * CLIP_INSET;

    /// <summary>Degrees about the vertical, on top of the gate's own rotation.</summary>
    public int ArrowRotation { get; }

    public Quaternion ParticleRotation { get; }

    /// <summary>The cell just beyond the figure's box on this side, in the given lane.</summary>
    public Vector2Int CalculateAlignedPosition(Vector2Int cell, LevelFigure figure, int lane) => cell + PositionOffset switch
    {
        { X: < 0 } => new Vector2Int(-1, lane),
        { X: > 0 } => new Vector2Int(figure.Size.X, lane),
        { Y: > 0 } => new Vector2Int(lane, figure.Size.Y),
        _ => new Vector2Int(lane, -1),
    };

    /// <summary>The number of lanes: the figure's extent across this direction.</summary>
    public int GetAlignedSize(LevelFigure figure) => PositionOffset.X != 0 ? figure.Size.Y : figure.Size.X;

    /// <summary>The figure's extent along this direction.</summary>
    public int GetNonAlignedSize(LevelFigure figure) => PositionOffset.X != 0 ? figure.Size.X : figure.Size.Y;

    /// <summary>How far a leaving block slides.</summary>
    public Vector3 GetMoveOffset(LevelFigure figure) => Position * GetNonAlignedSize(figure);
}
