/*
 * Pulls all blocks of the tapped colour to a point at the board's near edge. ApplyToElement
 * gathers them, shows the magnet and calls Pull for each, which takes the block out of play at
 * once and starts its delayed flight. OnArrived counts the landings, and the last one sends the
 * magnet away, ends the work and checks for a win.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Magnet;

/// <summary>Pulls the tapped block, and every other of its own colour, off the board.</summary>
public sealed class PUMagnetBehavior(MagnetVisualsBehavior magnetVisuals, AudioClip? magnetEffectSound) : PUBehavior
{
    public const string TIMER_UNIQUE_NAME = "magnet";

    private const float DELAY_BETWEEN_BLOCKS = 0.05f;

    private readonly float startDelay = 0.8f;
    private readonly float moveSpeed = 9;
    private readonly Ease.Type moveEasingType = Ease.Type.SineIn;
    private readonly Ease.Type scaleEasingType = Ease.Type.QuartIn;
    /// <summary>
    /// Blocks that have yet to arrive; 0 when no pull is running.
    /// </summary>
    private int blocksInFlight;

    public override void Init() => magnetVisuals.Node.SetActive(false);

    public override bool Activate() => blocksInFlight == 0;

    public override bool IsSelectable() => true;

    public override bool ApplyToElement(IClickableObject clickableObject, Vector3 clickPosition)
    {
        if (clickableObject is not LevelBlockBehavior { IsCollected: false } tapped)
            return false;

        BeginWork(TIMER_UNIQUE_NAME);
        var board = LevelController.LevelRepresentation;
        // Gathered into an array before the first Pull, because Pull marks blocks as collected and
        // the filter reads that mark. The tapped block comes first, so there is at least one.
        LevelBlockBehavior[] pulled =
        [
            tapped,
            .. board.ActiveBlocks.Where(block =>
                block != tapped && !block.IsCollected && block.ColorData.Type == tapped.ColorData.Type),
        ];

        // The side of the board with the lowest Z. With that edge at Z = -4, the magnet stands at
        // -5 and the blocks fly to -3.8.
        var nearEdge = board.LevelBounds.Center with { Z = board.LevelBounds.Min.Z };
        magnetVisuals.PlayAnimation(new Vector3(nearEdge.X, 1.5f, nearEdge.Z - 1));
        var target = new Vector3(nearEdge.X, 2.5f, nearEdge.Z + 0.2f);

        // Set in full before any flight starts, so that an early arrival can't bring it to 0.
        blocksInFlight = pulled.Length;
        // Flights start one after another: at 0.8 s, 0.85 s, 0.9 s and so on.
        foreach (var (index, block) in pulled.Index())
            Pull(block, target, startDelay + index * DELAY_BETWEEN_BLOCKS);
        return true;
    }

    private void Pull(LevelBlockBehavior block, Vector3 target, float delay)
    {
        block.StopShaking();
        block.OnBlockCollected();
        block.DisableEffects();
        LevelController.OnBlockDestructed(block);

        // Farther blocks fly longer: 9 units take 1 s and 4.5 take 0.5 s. Blocks may therefore
        // land out of order, which is why OnArrived counts them and doesn't wait for the last one
        // sent.
        float duration = Vector3.Distance(block.Node.Position, target) / moveSpeed;
        // Shares the move's duration and delay, so the block shrinks to nothing just as it
        // arrives.
        block.Node.DOScale(0, duration, delay).SetEasing(scaleEasingType);
        block.Node.DOBezierMove(target, target + Vector3.UnitZ, duration, delay).SetEasing(moveEasingType)
            .OnComplete(() => OnArrived(block));
        if (magnetEffectSound != null)
            BoardSounds.Play(magnetEffectSound);
    }

    private void OnArrived(LevelBlockBehavior block)
    {
        block.Node.SetActive(false);
        if (--blocksInFlight > 0)
            return;

        magnetVisuals.StopAnimation();
        EndWork(TIMER_UNIQUE_NAME);
        if (LevelController.LevelRepresentation.AllBlocksCleared)
            GameController.GameComplete();
    }
}
