/*
 * Turns the level's elements into scene nodes and keeps the grid of cells for later questions. The
 * constructor only fills the grid; SpawnBorders then classifies the rim, joins its straight cells
 * into runs, places the pieces and puts the gates in order. Until it has run, Gates is empty and
 * GetBounds gives the default box. The neighbour checks of the layout and the exit query both read
 * the grid through At, which gives null off the board.
 */
namespace Tavrin.Game.Puzzle.Board;

/// <summary>Builds the floor, the rim and the gates of a board, and answers questions about its geometry afterwards.</summary>
public sealed partial class EnvironmentSpawner
{
    private const float FLOOR_STRIP_SHIFT = 0.125f;

    private readonly EnvironmentData environmentData;
    private readonly SceneNode root;
    private readonly Vector2Int size;
    private readonly BorderData[,] bordersMatrix;
    private readonly List<GateBehavior> gates = [];

    /// <summary>
    /// The box starts inside out, so the first position sets both ends, and min.X above max.X tells
    /// that no wall or corner was placed.
    /// </summary>
    private Vector3 min = new(int.MaxValue, 0, int.MaxValue);
    private Vector3 max = new(int.MinValue, 0, int.MinValue);

    public EnvironmentSpawner(LevelRepresentation levelRepresentation)
    {
        environmentData = levelRepresentation.EnvironmentData;
        root = levelRepresentation.LevelTransform;
        size = levelRepresentation.Size;
        // The level must hold an element for each cell, because SpawnBorders reads the entries
        // without a null check. Of two elements on one cell, the later stays.
        bordersMatrix = new BorderData[size.X, size.Y];
        foreach (var element in levelRepresentation.LevelData.LevelElements)
            bordersMatrix[element.Position.X, element.Position.Y] = new BorderData(element);
    }

    /// <summary>Clockwise from the top.</summary>
    public IReadOnlyList<GateBehavior> Gates => gates;

    /// <summary>The angle of a point about a centre: 0 straight up, growing to the right.</summary>
    public static float AngleTopClockwise(Vector2 p, Vector2 center) =>
        (MathF.PI / 2 - MathF.Atan2(p.Y - center.Y, p.X - center.X) + MathF.Tau) % MathF.Tau;

    /// <summary>
    /// Call it once, since a second call would place the pieces again.
    /// </summary>
    public void SpawnBorders()
    {
        foreach (var cell in bordersMatrix)
        {
            if (IsWallLike(cell.Position))
                Classify(cell);
        }

        foreach (var cell in bordersMatrix)
        {
            if (IsWallLike(cell.Position) && !cell.IsCorner && !cell.IsUnified)
                StartRun(cell);
        }

        foreach (var cell in bordersMatrix)
            Spawn(cell);

        SortAndLinkGatesClockwise();
    }

    /// <summary>The box that the camera must show: the middles of the wall pieces and the corners.</summary>
    public Bounds GetBounds() => min.X <= max.X ? Bounds.Between(min, max) : default;

    public BorderData? GetMatrixElement(Vector2Int position, bool skipOutOfBoundsLog = false)
    {
        if (IsWithinLevelBounds(position))
            return bordersMatrix[position.X, position.Y];

        if (!skipOutOfBoundsLog)
            Log.Error($"Requested element with position {position} is outside of the level's bounds");
        return null;
    }

    public bool IsWithinLevelBounds(Vector2Int position) => bordersMatrix.Contains(position);

    public bool IsGate(Vector2Int position) => At(position)?.Type == ElementType.Gate;

    public bool IsBorder(Vector2Int position) => At(position)?.Type == ElementType.Border;

    /// <summary>
    /// Looking at a rim cell's neighbours often steps off the board, so this lookup logs nothing.
    /// </summary>
    private BorderData? At(Vector2Int position) => GetMatrixElement(position, skipOutOfBoundsLog: true);

    private void Spawn(BorderData cell)
    {
        // StartRun marks only walls and gates, so a marked cell that is not a wall must be a gate.
        // Cells merged into another cell's run get no rim piece of their own.
        if (cell.IsCorner)
            SpawnCorner(cell);
        else if (cell is { ShoulBeSpawned: true, Type: ElementType.Border })
            SpawnWall(cell.SpawnPosition + cell.Offset, cell.Rotation, cell.SpawnSize);
        else if (cell.ShoulBeSpawned)
            SpawnGate(cell);
        else if (cell.LevelElementData.IsFloor || cell.Type == ElementType.Obstacle)
            SpawnFloor(cell);
    }

    private void SpawnFloor(BorderData cell)
    {
        var position = cell.Position.ToWorld();
        // An obstacle stands on a floor tile, so its cell gets both.
        if (cell.Type == ElementType.Obstacle)
            Place(environmentData.InnerObstaclePrefab, position, Vector3.Zero);
        Place(environmentData.InnerTilePrefab, position, Vector3.Zero);
    }

    private void SpawnCorner(BorderData cell)
    {
        var position = cell.Position.ToWorld() + cell.Offset;
        var ground = cell.IsConvex ? environmentData.CornerInnerGroundConvex : environmentData.CornerInnerGroundConcave;
        Place(environmentData.CornerPrefab, position, cell.Rotation);
        Place(ground, position, cell.Rotation);
        UpdateBounds(position);
        if (cell.IsConvex)
            return;

        // Walls reach out to an inner corner; towards a gate or another corner, the corner closes the gap itself.
        foreach (var side in (Vector2Int[])[Vector2Int.Left, Vector2Int.Right, Vector2Int.Down, Vector2Int.Up])
        {
            // For an inner corner in cell 4 shifted to 3.75, the filler towards cell 5 sits at
            // 4.25 and covers 4 to 4.5, the same half cell that StartRun adds to a wall.
            if (At(cell.Position + side) is { IsCorner: true } or { Type: ElementType.Gate })
                SpawnWall(position + side.ToWorld() / 2, side.X != 0 ? AlongX : Vector3.Zero, 0.5f);
        }
    }

    private void SpawnWall(Vector3 position, Vector3 rotation, float length)
    {
        Stretch(Place(environmentData.BorderPrefab, position, rotation), length);
        SpawnFloorStrip(position, rotation, length);
        UpdateBounds(position);
    }

    private void SpawnGate(BorderData start)
    {
        var position = start.SpawnPosition + start.Offset;
        var node = Place(environmentData.GatePrefab, position, start.Rotation);
        Stretch(node, start.SpawnSize);

        var gate = node.Require<GateBehavior>();
        gate.Init(start);
        // Effects come from the run's starting cell alone; records on its other cells are not
        // read.
        foreach (var record in start.LevelElementData.GateEffects.Where(record => record.Type != GateEffectType.None))
        {
            if (LevelController.GetEffectData(record.Type) is { } kind)
                GateEffectBehavior.ApplyEffect(kind.Behavior, gate, record.Type, record);
        }

        // FindExit looks up the gate lane by lane, so each cell of the run must carry it, not just
        // the one that spawned it.
        foreach (var cell in start.UnifiedElements)
            cell.SetGateBehavior(gate);
        gates.Add(gate);
        SpawnFloorStrip(position, start.Rotation, start.SpawnSize);
    }

    // The strip lies under the half of the piece that faces the floor.
    private void SpawnFloorStrip(Vector3 position, Vector3 rotation, float length)
    {
        var across = rotation.Y != 0 ? Vector3.UnitZ : Vector3.UnitX;
        // Rim pieces usually lie a quarter of a cell off the grid across their length. At 3.25 the
        // strip moves to 3.375 and at 2.75 to 2.625, further from the cell's centre; any other
        // remainder leaves it centred under the piece. Quarters are exact in a float at
        // board-sized coordinates, so the remainders can be compared directly.
        var shift = (Vector3.Dot(position, across) % 1) switch
        {
            0.25f => FLOOR_STRIP_SHIFT,
            0.75f => -FLOOR_STRIP_SHIFT,
            _ => 0,
        };
        StretchAlongZ(Place(environmentData.BorderInnerGround, position + across * shift, rotation), length);
    }

    private SceneNode Place(Template template, Vector3 position, Vector3 rotation) =>
        template.Instantiate(position, Rotations.Euler(rotation), root);

    private static void Stretch(SceneNode piece, float length)
    {
        if (piece.Get<ModelSlicer>() is not { } slicer)
        {
            StretchAlongZ(piece, length);
            return;
        }

        slicer.Init();
        slicer.ApplyScaling(new Vector3(1, 1, length));
    }

    // Only the length changes: the template's own width and height stay.
    private static void StretchAlongZ(SceneNode piece, float length) => piece.LocalScale = piece.LocalScale with { Z = length };

    private void UpdateBounds(Vector3 position)
    {
        min = Vector3.Min(min, position);
        max = Vector3.Max(max, position);
    }

    private void SortAndLinkGatesClockwise()
    {
        // Cells count from 0, so a 5 by 7 board has its centre at (2, 3).
        var centre = new Vector2(size.X - 1, size.Y - 1) / 2;

        // The sort is stable, so gates that tie on both keys stay in the order of their spawning.
        var ring = gates.OrderBy(gate => AngleTopClockwise(gate.Data.Position, centre))
            .ThenBy(gate => Vector2.DistanceSquared(gate.Data.Position, centre))
            .ToArray();
        // The ring is a finished copy, so the list can be overwritten while the ring is read.
        for (var i = 0; i < ring.Length; i++)
        {
            gates[i] = ring[i];
            // The next gate is passed first, then the previous one. Adding the length before the
            // modulo keeps the index from going negative: for the first of 4 gates, (0 + 4 - 1) %
            // 4 is 3. Of 2 gates, each is both next and previous to the other, and a lone gate is
            // not linked.
            if (ring.Length > 1)
                ring[i].LinkGatesInClockwiseOrder(ring[(i + 1) % ring.Length], ring[(i + ring.Length - 1) % ring.Length]);
        }
    }
}
