namespace Tavrin.Game.Puzzle.Board;

/// <summary>
/// What the environment builder works out about one cell: its place in the rim, and the run that it belongs to.
/// </summary>
public sealed class BorderData(LevelElementData levelElementData)
{
    public ElementType Type => LevelElementData.Type;

    public LevelElementData LevelElementData { get; } = levelElementData;

    public Vector2Int Position => LevelElementData.Position;

    public bool IsCorner { get; private set; }

    /// <summary>An outer corner rather than an inner one.</summary>
    public bool IsConvex { get; private set; }

    /// <summary>A straight piece that runs along X.</summary>
    public bool IsHorizonal { get; private set; }

    /// <summary>Already taken into a run.</summary>
    public bool IsUnified { get; private set; }

    /// <summary>This cell spawns the one piece of its run.</summary>
    public bool ShoulBeSpawned { get; private set; }

    /// <summary>The cells of the run, in order along it. Set on the cell that spawns it.</summary>
    public IReadOnlyList<BorderData> UnifiedElements { get; private set; } = [];

    /// <summary>The middle of the run's piece, before <see cref="Offset"/>.</summary>
    public Vector3 SpawnPosition { get; private set; }

    /// <summary>The length of the run's piece, in cells.</summary>
    public float SpawnSize { get; private set; }

    /// <summary>The shift that puts the piece on the half of its cell that faces the floor.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 Rotation { get; private set; }

    /// <summary>The side of a gate that faces out of the board.</summary>
    public GateDirection.Type GateDirection { get; private set; }

    public GateBehavior? GateBehavior { get; private set; }

    public void SetCornerState(bool isCorner) => IsCorner = isCorner;

    public void InitConvexState(bool isConvex) => IsConvex = isConvex;

    public void InitHorizonalState(bool isHorizonal) => IsHorizonal = isHorizonal;

    public void InitUnifiedState(bool isUnified) => IsUnified = isUnified;

    public void InitShouldBeSpawned(bool shouldBeSpawned) => ShoulBeSpawned = shouldBeSpawned;

    public void SetUnifiedElements(IReadOnlyList<BorderData> elements) => UnifiedElements = elements;

    public void InitSpawnPosition(Vector3 position) => SpawnPosition = position;

    public void InitSpawnSize(float size) => SpawnSize = size;

    public void InitOffset(Vector3 offset) => Offset = offset;

    public void InitRotation(Vector3 rotation) => Rotation = rotation;

    public void SetGateDirection(GateDirection.Type direction) => GateDirection = direction;

    public void SetGateBehavior(GateBehavior gate) => GateBehavior = gate;
}
