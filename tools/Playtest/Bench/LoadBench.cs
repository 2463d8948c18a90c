using Tavrin.Desktop.Windowing;
using Tavrin.Game.Puzzle;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Bench;

/// <summary>Loads a level over and over, timing each load up to its first drawn frame, and watches what stays behind.</summary>
internal sealed class LoadBench(GameDriver game, GameWindow window, int level)
{
    public const int Loads = 200;

    // The renderer frees a mesh only after it has gone unused for this many frames.
    private const int FramesUntilFreed = 130;

    public (double LoadMs, Footprint Before, Footprint After) Measure()
    {
        game.StartLevel(level);
        Samples.Of(Loads / 10, TimeOneLoad);
        var before = Settle();
        var loads = Samples.Of(Loads, TimeOneLoad);
        return (loads.Median, before, Settle());
    }

    private double TimeOneLoad()
    {
        SceneDirector.Load(GameConsts.SCENE_GAME);
        double milliseconds = Samples.MillisecondsOf(1, StepAndDraw).Median;
        for (int i = 0; i < 4; i++)
        {
            game.Host.RunSeconds(0.25);
            window.Draw();
        }
        return milliseconds;
    }

    private Footprint Settle()
    {
        for (int i = 0; i < FramesUntilFreed; i++)
            StepAndDraw();
        return Footprint.Take(window.ResourceCount);
    }

    private void StepAndDraw()
    {
        game.Host.RunFrames();
        window.Draw();
    }
}
