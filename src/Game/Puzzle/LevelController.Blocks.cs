namespace Tavrin.Game.Puzzle;

// A block's journey: picked, dragged, let go, and out through a gate.
public sealed partial class LevelController
{
    public const Ease.Type BLOCK_MOVE_EASE_TYPE = Ease.Type.QuadIn;

    /// <summary>Seconds of the slide for each lane of the side that the block leaves by.</summary>
    public const float BLOCK_MOVE_DURATION = 0.25f;

    private const int FRAMES_BETWEEN_EXIT_TESTS = 3;

    /// <summary>The block under the finger, if any.</summary>
    public static LevelBlockBehavior? HeldBlock => movementManager.BlockBehavior;

    public static void OnObjectPicked(LevelBlockBehavior levelBlockBehavior)
    {
        if (levelBlockBehavior.IsCollected || movementManager.IsBlockPicked)
            return;

        movementManager.PickObject(levelBlockBehavior);
        if (!movementManager.IsBlockPicked)
            return;

        if (levelBlockBehavior.MoveMultiplyObjects())
            movementManager.LinkObjects(levelBlockBehavior.GetLinkedBlocks());

        foreach (var item in LevelRepresentation.InteractableObjects)
            item.OnBlockPicked(levelBlockBehavior);
    }

    /// <summary>Drops the held block on its nearest cell. It and each block that it carried leave if a gate takes them.</summary>
    public static void OnObjectReleased()
    {
        if (!movementManager.IsBlockPicked)
            return;

        var (block, matrix) = (movementManager.BlockBehavior, movementManager.MovementMatrix);
        movementManager.SnapToClosestPosition();
        TryToCollectBlock(block, matrix);
        foreach (var linked in movementManager.LinkedObjects)
        {
            TryToCollectBlock(linked.Block, matrix);
            AnnounceRelease(linked.Block);
        }

        AnnounceRelease(block);
        movementManager.ReleaseObject();
        AudioController.PlaySound(AudioController.AudioClips.blockPick);
    }

    /// <summary>
    /// Sends the block out through the first side that takes it. It is off the board at once; the slide is for show.
    /// </summary>
    /// <param name="onCollected">Runs when the slide ends.</param>
    public static void TryToCollectBlock(
        LevelBlockBehavior? block, MovementMatrix movementMatrix, SimpleCallback? onCollected = null)
    {
        if (block == null || FindAdmission(block, movementMatrix) is not var (gate, direction))
            return;

        var clip = new BlockClip(block.MeshRenderer, gate, direction);
        var crumbs = new BlockDestructionParticle(block, block.ColorData.Material, direction);
        block.OnBlockCollected();

        var duration = BLOCK_MOVE_DURATION * direction.GetAlignedSize(block.Figure);
        block.Node.DOMove(block.Node.Position + direction.GetMoveOffset(block.Figure), duration)
            .SetEasing(BLOCK_MOVE_EASE_TYPE)
            .OnComplete(() =>
            {
                block.Node.SetActive(false);
                block.DisableEffects();
                clip.Destroy();
                crumbs.Stop();
                if (LevelRepresentation.AllBlocksCleared)
                    GameController.GameComplete();
                onCollected?.Invoke();
            });

        OnBlockDestructed(block);
        OnBlockCollected(block, gate);
    }

    /// <summary>Takes the block off the board, and tells the blocks and gates that remain.</summary>
    public static void OnBlockDestructed(LevelBlockBehavior destructedBlock)
    {
        LevelRepresentation.OnBlockDestructed(destructedBlock);
        foreach (var block in LevelRepresentation.ActiveBlocks)
            block.OnBlockDestructed(destructedBlock);
        foreach (var gate in LevelRepresentation.EnvironmentSpawner.Gates)
            gate.OnBlockDestructed(destructedBlock);
    }

    /// <summary>Something went through a gate: the whole board hears of it, and so does the player.</summary>
    public static void OnBlockCollected(LevelBlockBehavior collectedBlock, GateBehavior gateBehavior)
    {
        Haptic.Play(Haptic.HAPTIC_HARD);
        foreach (var block in LevelRepresentation.ActiveBlocks)
            block.OnBlockEnteredGate(collectedBlock, gateBehavior);
        foreach (var gate in LevelRepresentation.EnvironmentSpawner.Gates)
            gate.OnBlockEntered(collectedBlock);
        AudioController.PlaySound(AudioController.AudioClips.blockDestroy);
    }

    protected override void OnFixedUpdate()
    {
        movementManager.Drag();
        if (Time.FrameCount % FRAMES_BETWEEN_EXIT_TESTS == 0 && CanHeldBlocksLeave())
            OnObjectReleased();
    }

    private static bool CanHeldBlocksLeave()
    {
        if (!movementManager.IsBlockPicked)
            return false;

        var matrix = movementManager.MovementMatrix;
        if (FindAdmission(movementManager.BlockBehavior, matrix) != null)
            return true;

        foreach (var linked in movementManager.LinkedObjects)
        {
            if (FindAdmission(linked.Block, matrix) != null)
                return true;
        }

        return false;
    }

    // Not a pure question: an effect may act on being asked, as a colour layer does by peeling off.
    private static (GateBehavior Gate, GateDirection Direction)? FindAdmission(LevelBlockBehavior block, MovementMatrix matrix)
    {
        if (block.IsCollected)
            return null;

        foreach (var (side, gate) in LevelRepresentation.EnvironmentSpawner.NearGates(block, matrix))
        {
            var direction = GateDirection.DIRECTIONS[(int)side];
            if (block.OnGateEntered(gate, direction))
                return (gate, direction);
        }

        return null;
    }

    private static void AnnounceRelease(LevelBlockBehavior block)
    {
        foreach (var item in LevelRepresentation.InteractableObjects)
            item.OnBlockReleased(block);
    }
}
