/*
 * Runs one drag as a session on a grid built for it. PickObject, or Enable when there is no
 * pointer, opens the session, LinkObjects may add passengers, Drag or MoveToPosition moves the
 * group, and ReleaseObject closes it. Movement calls outside a session do nothing. Each move first
 * walks targetPosition through DragPath and then eases the block, while lastAllowedPosition
 * carries the walk's starting point over to the next call.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>Carries the held block after the pointer, sliding it along whatever is in the way.</summary>
/// <remarks>
/// Two points move. The target is walked towards the pointer in small sub-steps, and the block eases after the target.
/// Neither ever stands where the block does not fit, however fast the pointer is.
/// </remarks>
public sealed class BlockMovementManager
{
    public const float MOVEMENT_SNAP_DISTANCE = 0.2f;
    public const float MOVEMENT_SPEED = 30;
    public const float MOVEMENT_STEP_SIZE = 0.1f;
    public const Ease.Type MOVEMENT_PREDICTION_EASING = Ease.Type.Linear;

    /// <summary>
    /// Caps the number of sub-steps, not the distance: 1.5 / 0.1 gives at most 15 steps, and a
    /// longer pull is divided among those.
    /// </summary>
    private const float MAX_STEPPED_DISTANCE = 1.5f;
    private const float GROUND_RAY_LENGTH = 100;

    private static readonly LayerMask GROUND_LAYER_MASK = LayerMask.Of(PhysicsHelper.LAYER_GROUND);

    private readonly List<LinkedObjectData> linkedObjects = [];
    private readonly Ease.IEasingFunction easingFunction = Ease.GetFunction(MOVEMENT_PREDICTION_EASING);

    private LevelRepresentation? levelRepresentation;
    private Vector3 touchOffset;
    /// <summary>
    /// Kept in pointer terms: subtracting touchOffset gives the position from which the next walk
    /// starts. The two must be changed together.
    /// </summary>
    private Vector3 lastAllowedPosition;
    private Vector3 targetPosition;

    public LevelBlockBehavior? BlockBehavior { get; private set; }

    /// <summary>The grid of the latest pick.</summary>
    public MovementMatrix? MovementMatrix { get; private set; }

    [MemberNotNullWhen(true, nameof(BlockBehavior), nameof(MovementMatrix))]
    public bool IsBlockPicked => BlockBehavior != null && MovementMatrix != null;

    public List<LinkedObjectData> LinkedObjects => linkedObjects;

    public void SetLevelRepresentation(LevelRepresentation levelRepresentation) => this.levelRepresentation = levelRepresentation;

    public void PickObject(LevelBlockBehavior levelBlockBehavior)
    {
        if (IsBlockPicked || !TryGetTouchPoint(out var touch))
            return;

        // Has to come first, since it resets touchOffset and sets targetPosition from the block. A
        // touch 0.3 to the right of the block's origin then gives an offset of 0.3, so the block
        // does not jump to the pointer.
        Enable(levelBlockBehavior);
        touchOffset = touch - targetPosition;
        lastAllowedPosition = touch;
    }

    /// <summary>Takes hold of a block by its origin, without the pointer.</summary>
    public void Enable(LevelBlockBehavior levelBlockBehavior)
    {
        if (IsBlockPicked || levelRepresentation == null)
            return;

        levelBlockBehavior.StopShaking();
        BlockBehavior = levelBlockBehavior;
        MovementMatrix = new MovementMatrix(levelRepresentation, levelBlockBehavior);
        // The new matrix counts this block among the occupied ones, so without this step it would
        // collide with itself.
        Mark(levelBlockBehavior, MovementMatrix.STATUS_FREE);

        touchOffset = Vector3.Zero;
        lastAllowedPosition = targetPosition = levelBlockBehavior.Node.Position;
    }

    public void LinkObjects(IEnumerable<LevelBlockBehavior> levelBlockBehaviors)
    {
        if (!IsBlockPicked)
            return;

        foreach (var block in levelBlockBehaviors.Distinct().Where(block => block != BlockBehavior))
        {
            block.StopShaking();
            linkedObjects.Add(new LinkedObjectData(block, (block.Node.Position - BlockBehavior.Node.Position) with { Y = 0 }));
            Mark(block, MovementMatrix.STATUS_FREE);
        }
    }

    /// <summary>One fixed step of the drag.</summary>
    public void Drag()
    {
        if (IsBlockPicked && TryGetTouchPoint(out var touch))
            MoveToPosition(touch);
    }

    public void MoveToPosition(Vector3 touchPosition)
    {
        if (!IsBlockPicked)
            return;

        var path = new DragPath(MovementMatrix, BlockBehavior.Figure, linkedObjects);
        WalkTarget(path, (touchPosition - touchOffset) with { Y = 0 });
        EaseToTarget(path, BlockBehavior.Node.Position);
    }

    /// <summary>
    /// Has to be called before the release, as afterwards no block is held. If the nearest cell is
    /// off the grid or does not fit, the block stays where it is and a warning is logged.
    /// </summary>
    public void SnapToClosestPosition()
    {
        if (!IsBlockPicked)
            return;

        var position = BlockBehavior.Node.Position;
        var cell = MovementMatrix.WorldToGridPosition(position);
        if (cell != MovementMatrix.Outside && MovementMatrix.IsMovementAllowed(BlockBehavior.Figure, cell.ToWorld()))
            Place(cell.ToWorld());
        else
            Log.Warning(FormattableString.Invariant($"Can't snap figure {cell} {position}"));
    }

    public void ReleaseObject()
    {
        if (!IsBlockPicked)
            return;

        Place(BlockBehavior.Node.Position);
        // The matrix stays readable after the release, so the cells are marked as taken again,
        // while BlockBehavior is still set.
        Mark(BlockBehavior, MovementMatrix.STATUS_OCCUPIED);
        foreach (var linked in linkedObjects)
            Mark(linked.Block, MovementMatrix.STATUS_OCCUPIED);

        linkedObjects.Clear();
        BlockBehavior = null;
    }

    private static bool TryGetTouchPoint(out Vector3 point)
    {
        point = default;
        if (InputController.PointerRay is not { } ray || !Physics.Raycast(ray, out var hit, GROUND_RAY_LENGTH, GROUND_LAYER_MASK))
            return false;

        point = hit.Point with { Y = 0 };
        return true;
    }

    private void WalkTarget(in DragPath path, Vector3 wanted)
    {
        var reached = lastAllowedPosition - touchOffset;
        var steps = (int)MathF.Ceiling(MathF.Min(Vector3.Distance(wanted, reached), MAX_STEPPED_DISTANCE) / MOVEMENT_STEP_SIZE);
        var xBlocked = false;
        var zBlocked = false;

        for (var i = 0; i < steps && !(xBlocked && zBlocked); i++)
        {
            // The fraction applies to what is left, because reached moves on. A pull of 0.35 takes
            // 4 steps, which cover 1/4, 2/4, 3/4 and then all of the remaining way, so an
            // unhindered walk ends exactly on the wanted point.
            var candidate = Vector3.Lerp(reached, wanted, Math.Clamp(easingFunction.Interpolate((i + 1f) / steps), 0, 1));
            if (path.IsClear(reached, candidate))
            {
                if (!xBlocked && !zBlocked)
                    reached = candidate;
                continue;
            }

            // The straight way is stopped, so each axis is tried alone, Z first and X from
            // wherever Z ended. Against a wall on the X side only X becomes blocked, and later
            // steps can still slide along Z.
            if (!zBlocked)
                zBlocked = !path.Slide(ref reached, reached with { Z = candidate.Z });
            if (!xBlocked)
                xBlocked = !path.Slide(ref reached, reached with { X = candidate.X });
        }

        targetPosition = reached;
        lastAllowedPosition = reached + touchOffset;
    }

    private void EaseToTarget(in DragPath path, Vector3 position)
    {
        // Near a cell's centre the block is drawn onto it, which lines it up with a corridor of its own width.
        var centre = targetPosition.ToCell().ToWorld();
        var isSnapping = Vector3.Distance(targetPosition, centre) < MOVEMENT_SNAP_DISTANCE;
        var goal = isSnapping ? centre : targetPosition;

        // The fraction is of the remaining gap, so the block slows as it nears the goal. A fixed
        // step of 0.02 s would cover 0.6 of the gap, and the clamp keeps steps above 1/30 s from
        // overshooting.
        var eased = Vector3.Lerp(position, goal, Math.Clamp(Time.FixedDelta * MOVEMENT_SPEED, 0, 1));
        var next = path.IsClear(position, eased) ? eased : path.Skirt(position, goal, Vector3.Distance(position, eased));
        Place(next);

        // If the target got somewhere that the block cannot follow, the next walk starts from where the block is.
        if (isSnapping || next == position)
            lastAllowedPosition = next + touchOffset;
    }

    private void Place(Vector3 position)
    {
        BlockBehavior?.Node.Position = position;
        foreach (var linked in linkedObjects)
            linked.Block.Node.Position = position + linked.Offset;
    }

    private void Mark(LevelBlockBehavior block, int status) =>
        MovementMatrix?.OverrideFigureStatus(block.Figure, block.MatrixPosition, status);
}
