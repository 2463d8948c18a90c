/*
 * Sets up the bench command and runs its measurements one after another. Run first times launches
 * of a separate executable, either the one named or one that PlayerBuild publishes. It then starts
 * the game in this process and passes one driver, one window and one level to DragBench and then
 * to LoadBench. Progress and footprints go to standard error, so that standard output holds only
 * the JSON object.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using Tavrin.Desktop.Windowing;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Bench;

/// <summary>The <c>bench</c> verb: what a frame, a level load and a launch cost, on the fullest level.</summary>
internal static class BenchCommand
{
    /// <summary>The frames are measured in it, and the launch is timed in it too.</summary>
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    public static Command Create()
    {
        var game = new Option<string>("--game")
        {
            HelpName = "FILE",
            Description = "The executable whose launch is timed. By default the build that a player on this system gets,"
                + " made afresh from the sources.",
        };
        var command = new Command("bench", $"Measures the game in a {WindowSize.Width} x {WindowSize.Height} window and prints one JSON object.") { game };
        // The build is published only when no file is named, as the right side of ?? is not
        // evaluated otherwise.
        command.SetAction(arguments => Run(arguments.GetValue(game) ?? PlayerBuild()));
        return command;
    }

    private static void Run(string launched)
    {
        Console.Error.WriteLine($"Timing the launch of {launched}.");
        // The launches are over before this process starts a game and a window of its own, so the
        // two don't compete for the machine.
        var (launchToMenuMs, launchSteps) = LaunchBench.Measure(launched);

        using var game = new GameDriver().WaitForStartup();
        using var window = new GameWindow(new WindowOptions { Size = WindowSize, WaitsForDisplay = false, HasSound = false });
        int level = FullestLevel();
        var frames = new DragBench(game, window, level).Measure();
        var loads = new LoadBench(game, window, level).Measure();

        Console.Error.WriteLine(
            $"Level {level}.\nAfter the first loads: {loads.Before}\nAfter {LoadBench.Loads} more: {loads.After}");
        // The property names become the JSON keys, so renaming one changes the output for whatever
        // reads it. The launch steps are already rounded to whole milliseconds.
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

    /// <summary>Publishes the players' build for this system as the publishing script does, and names its executable.</summary>
    private static string PlayerBuild()
    {
        string sources = SourceFolder()
            ?? throw new InvalidOperationException("The bench is not in the sources' build folder: name the game with --game.");
        // The identifier, such as linux-x64, is both the publishing target and the end of the
        // folder name, here release_linux-x64.
        string system = RuntimeInformation.RuntimeIdentifier;
        Console.Error.WriteLine($"Publishing the build for {system}...");
        var publish = new ProcessStartInfo(
            "dotnet", ["publish", Path.Combine(sources, "src", "Desktop"), "-c", "Release", "-r", system, "--self-contained", "-v", "quiet", "--disable-build-servers"])
        {
            // Standard output carries the figures alone.
            RedirectStandardOutput = true,
        };
        using var publishing = Process.Start(publish) ?? throw new InvalidOperationException("dotnet could not be started.");
        // Reading to the end comes before waiting: a child that fills the pipe would stop and
        // never exit.
        Console.Error.Write(publishing.StandardOutput.ReadToEnd());
        publishing.WaitForExit();
        // Going on after a failure could time an older build that still lies in the folder.
        if (publishing.ExitCode != 0)
            throw new InvalidOperationException("The build for players could not be published.");

        return Path.Combine(sources, "artifacts", "publish", "Desktop", $"release_{system}", "Brindlefox");
    }

    /// <summary>
    /// Climbs from the folder of the running program until one holds the solution file, and gives
    /// null when it passes the root without finding it.
    /// </summary>
    private static string? SourceFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brindlefox.slnx")))
                return folder.FullName;
        }

        return null;
    }

    /// <summary>
    /// A block element weighs one plus its number of effects, so ten blocks with three effects
    /// between them (13) beat twelve plain ones (12). The first level wins a tie. Index counts from
    /// zero and level numbers from one, hence the added one.
    /// </summary>
    private static int FullestLevel() => 1 + GameData.Data.LevelDatabase.Levels.Index()
        .MaxBy(level => level.Item.LevelElements.Where(cell => cell.IsBlock).Sum(block => 1 + block.BlockEffects.Length)).Index;
}
