/*
 * Works out the rim before anything is placed and leaves the results in the BorderData cells for
 * the spawning pass. Classify tells corners from straight pieces by the cells around them and sets
 * turn and shift. StartRun then joins straight neighbours into a run and stores its middle and
 * length on the starting cell. It needs the whole rim classified first, because runs end at
 * corners and reach towards inner ones.
 */
using static Tavrin.Engine.Geometry.Vector2Int;

namespace Tavrin.Game.Puzzle.Board;

// The first two passes: what each cell of the rim is, and which cells join into one stretched piece.
public sealed partial class EnvironmentSpawner
{
    private static readonly Vector3 RIGHT_BOTTOM_OFFSET = new(0.25f, 0, -0.25f);
    private static readonly Vector3 RIGHT_TOP_OFFSET = new(0.25f, 0, 0.25f);
    private static readonly Vector3 LEFT_BOTTOM_OFFSET = new(-0.25f, 0, -0.25f);
    private static readonly Vector3 LEFT_TOP_OFFSET = new(-0.25f, 0, 0.25f);
    private static readonly Vector3 RIGHT_OFFSET = new(0.25f, 0, 0);
    private static readonly Vector3 LEFT_OFFSET = new(-0.25f, 0, 0);
    private static readonly Vector3 TOP_OFFSET = new(0, 0, 0.25f);
    private static readonly Vector3 BOTTOM_OFFSET = new(0, 0, -0.25f);

    private static readonly Vector3 AlongX = new(0, 90, 0);

    // A corner's two arms, and how it is shifted and turned. The first shape that matches holds.
    private static readonly (Vector2Int ArmX, Vector2Int ArmZ, Vector3 Concave, Vector3 Convex, float Angle)[] CornerShapes =
    [
        (Right, Up, LEFT_BOTTOM_OFFSET, RIGHT_TOP_OFFSET, 90),
        (Right, Down, LEFT_TOP_OFFSET, RIGHT_BOTTOM_OFFSET, 180),
        (Left, Up, RIGHT_BOTTOM_OFFSET, LEFT_TOP_OFFSET, 0),
        (Left, Down, RIGHT_TOP_OFFSET, LEFT_BOTTOM_OFFSET, 270),
    ];

    private void Classify(BorderData cell)
    {
        // Gates skip the corner test, so a gate cell is a straight piece even where two walls
        // meet.
        if (cell.Type == ElementType.Border && TryClassifyCorner(cell))
            return;

        var outside = OutsideOf(cell);
        var isHorizontal = outside is GateDirection.Type.Top or GateDirection.Type.Bottom;
        cell.InitHorizonalState(isHorizontal);
        cell.InitRotation(isHorizontal ? AlongX : Vector3.Zero);
        // The piece moves away from the outside: with open space on the right it shifts 0.25 to
        // the left. A cell with no open side stays centred and runs along Z.
        cell.InitOffset(outside switch
        {
            GateDirection.Type.Right => LEFT_OFFSET,
            GateDirection.Type.Left => RIGHT_OFFSET,
            GateDirection.Type.Top => BOTTOM_OFFSET,
            GateDirection.Type.Bottom => TOP_OFFSET,
            _ => Vector3.Zero,
        });
    }

    private bool TryClassifyCorner(BorderData cell)
    {
        foreach (var shape in CornerShapes)
        {
            if (!IsWallLike(cell.Position + shape.ArmX) || !IsWallLike(cell.Position + shape.ArmZ))
                continue;

            // The cell diagonally opposite the arms decides the kind. For a corner at (0, 0) with
            // walls at (1, 0) and (0, 1) it is (-1, -1), which is off the board and so open:
            // convex, shifted by (0.25, 0, 0.25) and turned 90 degrees.
            var isConvex = IsOpen(cell.Position - shape.ArmX - shape.ArmZ);
            cell.SetCornerState(true);
            cell.InitConvexState(isConvex);
            cell.InitOffset(isConvex ? shape.Convex : shape.Concave);
            cell.InitRotation(new Vector3(0, shape.Angle, 0));
            return true;
        }

        return false;
    }

    private void StartRun(BorderData start)
    {
        start.InitUnifiedState(true);
        start.InitShouldBeSpawned(true);
        if (start.Type == ElementType.Gate)
            start.SetGateDirection(OutsideOf(start));

        var axis = start.IsHorizonal ? Right : Up;
        var ahead = CollectRun(start, axis);
        var behind = CollectRun(start, -axis);
        // This half was collected walking away from the start, so it is reversed to follow the
        // axis.
        behind.Reverse();
        List<BorderData> run = [.. behind, start, .. ahead];

        // An inner corner sits on the far side of its cell, so a wall reaches half a cell further to meet it.
        var isWall = start.Type == ElementType.Border;
        var high = isWall && IsConcaveCorner(run[^1].Position + axis) ? 0.5f : 0;
        var low = isWall && IsConcaveCorner(run[0].Position - axis) ? 0.5f : 0;

        // With wall cells 1 to 3 and an inner corner at 4, high is 0.5 and low is 0: the middle
        // moves from 2 to 2.25 and the length is 3.5, so the piece spans 0.5 to 4.
        var middle = (run[0].Position.ToWorld() + run[^1].Position.ToWorld()) / 2;
        start.InitSpawnPosition(middle + axis.ToWorld() * (high - low) / 2);
        start.InitSpawnSize(run.Count + high + low);
        start.SetUnifiedElements(run);
    }

    private List<BorderData> CollectRun(BorderData start, Vector2Int step)
    {
        var cells = new List<BorderData>();
        for (var cell = At(start.Position + step); cell != null && Continues(start, cell); cell = At(cell.Position + step))
        {
            // Marked at once, so that SpawnBorders does not start a second run here.
            cell.InitUnifiedState(true);
            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>
    /// Gates join only with their own colour, so two colours side by side become two gates.
    /// </summary>
    private static bool Continues(BorderData start, BorderData cell) =>
        cell.Type == start.Type && !cell.IsCorner && !cell.IsUnified
        && (cell.Type != ElementType.Gate || cell.LevelElementData.BlockColor == start.LevelElementData.BlockColor);

    private GateDirection.Type OutsideOf(BorderData cell)
    {
        if (IsOpen(cell.Position + Right))
            return GateDirection.Type.Right;
        if (IsOpen(cell.Position + Left))
            return GateDirection.Type.Left;
        if (IsOpen(cell.Position + Up))
            return GateDirection.Type.Top;
        return IsOpen(cell.Position + Down) ? GateDirection.Type.Bottom : GateDirection.Type.None;
    }

    /// <summary>
    /// Off the board counts as open, so a rim on the edge of the matrix needs no empty cells round
    /// it.
    /// </summary>
    private bool IsOpen(Vector2Int position) => At(position) is null or { Type: ElementType.Empty };

    private bool IsWallLike(Vector2Int position) => IsBorder(position) || IsGate(position);

    private bool IsConcaveCorner(Vector2Int position) => At(position) is { IsCorner: true, IsConvex: false };
}
