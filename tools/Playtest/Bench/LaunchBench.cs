using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Tavrin.Desktop.Windowing;

namespace Tavrin.Playtest.Bench;

/// <summary>
/// Times an executable of the game on a fresh data folder, from its launch until the loading screen gives way, in the
/// bench's window: a window fitted to a large screen draws several times the pixels.
/// </summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    private const int EndInGoodOrder = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Each launch is closed as a player closes the game, so that what the game keeps between launches beside the
    /// player's data is there for the next one, as it is for a player. That is kept in a cache folder of the bench's own,
    /// and not in the user's.
    /// </summary>
    /// <returns>The median launch, and when each of its steps began and ended, in milliseconds from the launch.</returns>
    public static (double Ms, Dictionary<string, double[]> Steps) Measure(string executable)
    {
        var cache = Directory.CreateTempSubdirectory("brindlefox-bench-cache-");
        try
        {
            var launches = Enumerable.Range(0, Launches).Select(_ => TimeOneLaunch(executable, cache.FullName))
                .OrderBy(launch => launch.Ms).ToList();
            return launches[launches.Count / 2];
        }
        finally
        {
            cache.Delete(recursive: true);
        }
    }

    private static (double Ms, Dictionary<string, double[]> Steps) TimeOneLaunch(string executable, string cacheHome)
    {
        var data = Directory.CreateTempSubdirectory("brindlefox-bench-");
        string trace = Path.Combine(data.FullName, "launch-trace.tsv");
        var start = new ProcessStartInfo(executable, ["--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                [LaunchTrace.FileVariable] = trace,
                ["XDG_CACHE_HOME"] = cacheHome,
                [WindowOptions.SizeVariable] = WindowOptions.Name(BenchCommand.WindowSize),
            },
        };
        double launchedAt = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var stopwatch = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game could not be launched.");
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == GameLoading.COMPLETED_LOG)
                    return (stopwatch.Elapsed.TotalMilliseconds, ReadSteps(trace, launchedAt));
            }
            throw new InvalidOperationException("The game ended before it reached the menu.");
        }
        finally
        {
            Close(process);
            data.Delete(recursive: true);
        }
    }

    private static void Close(Process process)
    {
        _ = Kill(process.Id, EndInGoodOrder);
        process.StandardOutput.ReadToEndAsync().Wait(Patience);
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
    }

    private static Dictionary<string, double[]> ReadSteps(string trace, double launchedAt) => File.ReadLines(trace)
        .Select(line => line.Split('\t'))
        .ToDictionary(
            fields => fields[0],
            fields => fields[1..].Select(time => Math.Round(double.Parse(time, CultureInfo.InvariantCulture) - launchedAt)).ToArray());

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
