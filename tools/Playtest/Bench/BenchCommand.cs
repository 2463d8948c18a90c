using System.CommandLine;
using System.Text.Json;
using Tavrin.Desktop.Windowing;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Bench;

/// <summary>The <c>bench</c> verb: what a frame, a level load and a launch cost, on the fullest level.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in a 540 x 960 window and prints one JSON object.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var (launchToMenuMs, launchSteps) = LaunchBench.Measure();

        using var game = new GameDriver().WaitForStartup();
        using var window = new GameWindow(new WindowOptions { Size = (540, 960), WaitsForDisplay = false, HasSound = false });
        int level = FullestLevel();
        var frames = new DragBench(game, window, level).Measure();
        var loads = new LoadBench(game, window, level).Measure();

        Console.Error.WriteLine(
            $"Level {level}.\nAfter the first loads: {loads.Before}\nAfter {LoadBench.Loads} more: {loads.After}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            updateMs = Math.Round(frames.UpdateMs, 4),
            bytesPerFrame = frames.BytesPerFrame,
            frameMs = Math.Round(frames.FrameMs, 2),
            emptyFrameMs = Math.Round(frames.EmptyFrameMs, 2),
            frameP99Ms = Math.Round(frames.FrameP99Ms, 2),
            levelLoadMs = Math.Round(loads.LoadMs, 1),
            launchToMenuMs = Math.Round(launchToMenuMs),
            launchSteps,
            residentMb = loads.After.ResidentMb,
        }));
    }

    private static int FullestLevel() => 1 + GameData.Data.LevelDatabase.Levels.Index()
        .MaxBy(level => level.Item.LevelElements.Where(cell => cell.IsBlock).Sum(block => 1 + block.BlockEffects.Length)).Index;
}
