/*
 * Measures what frames cost during a drag that goes on without a break. Measure tries out each
 * block with TravelOf, picks up the one that moved furthest, and samples whole frames, updates
 * alone, allocations and empty frames. PickUp restarts the level and resets grip and frame, which
 * Step then uses to move the pointer, so it must come before any Step.
 */
using Tavrin.Desktop.Windowing;
using Tavrin.Game.Puzzle.Blocks;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Bench;

/// <summary>Times frames while the pointer carries a block round and round.</summary>
internal sealed class DragBench(GameDriver game, GameWindow window, int level)
{
    private const int FramesPerCircle = 60;
    /// <summary>
    /// Ten full circles, so that each pointer angle is sampled equally often.
    /// </summary>
    private const int Frames = 600;

    private Vector2Int grip;
    private int frame;

    public FrameCosts Measure()
    {
        var block = PickUp(Enumerable.Range(0, CountBlocks()).MaxBy(TravelOf));
        // These samples are thrown away: they keep the costs of the first frames out of the
        // figures.
        Samples.MillisecondsOf(Frames / 2, StepAndDraw);

        var whole = Samples.MillisecondsOf(Frames, StepAndDraw);
        var update = Samples.MillisecondsOf(Frames, Step);
        var bytes = Samples.BytesOf(Frames / 2, StepAndDraw);
        var empty = Samples.MillisecondsOf(Frames / 2, window.DrawEmpty);
        // If the block had gone or the level had ended, some samples would have been taken without
        // a drag.
        if (block.IsCollected || game.Outcome != Outcome.Playing)
            throw new InvalidOperationException("The drag ended before the measurements did.");

        game.Release();
        return new FrameCosts(update.Median, bytes.Median, whole.Median, empty.Median, whole.Percentile(99));
    }

    private int CountBlocks()
    {
        game.StartLevel(level);
        return GameDriver.Blocks.Count;
    }

    // The block that moves most without leaving the board makes the most work.
    private float TravelOf(int blockIndex)
    {
        var block = PickUp(blockIndex);
        float travel = 0;
        // Three circles are 180 steps. The distances are added step by step, so moving to and fro
        // counts in full.
        for (int i = 0; i < 3 * FramesPerCircle; i++)
        {
            var before = block.Node.Position;
            Step();
            travel += Vector3.Distance(before, block.Node.Position);
        }
        game.Release();
        // A block that was collected or can't be clicked scores zero, so it loses to one that
        // moved and stayed.
        return block.IsCollected || !block.CanBeClicked() ? 0 : travel;
    }

    private LevelBlockBehavior PickUp(int blockIndex)
    {
        game.StartLevel(level);
        var block = GameDriver.Blocks[blockIndex];
        (grip, frame) = (block.GetOccupiedCells()[0], 0);
        game.Hold(GameDriver.PointOf(grip.X, grip.Y));
        return block;
    }

    private void Step()
    {
        // The pointer circles the grip at a radius of one cell: frame 0 is one cell along X, frame
        // 15 one cell along Y.
        var (sin, cos) = MathF.SinCos(MathF.Tau * frame++ / FramesPerCircle);
        game.Hold(GameDriver.PointOf(grip.X + cos, grip.Y + sin));
    }

    private void StepAndDraw()
    {
        Step();
        window.Draw();
    }
}

internal sealed record FrameCosts(double UpdateMs, double BytesPerFrame, double FrameMs, double EmptyFrameMs, double FrameP99Ms);
