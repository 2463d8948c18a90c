using System.Diagnostics;
using System.Globalization;

namespace Tavrin.Playtest.Bench;

/// <summary>Times the real executable on a fresh data folder, from its launch until the loading screen gives way.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    /// <returns>The median launch, and when each of its steps began and ended, in milliseconds from the launch.</returns>
    public static (double Ms, Dictionary<string, double[]> Steps) Measure()
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => TimeOneLaunch()).OrderBy(launch => launch.Ms).ToList();
        return launches[launches.Count / 2];
    }

    private static (double Ms, Dictionary<string, double[]> Steps) TimeOneLaunch()
    {
        var data = Directory.CreateTempSubdirectory("brindlefox-bench-");
        string trace = Path.Combine(data.FullName, "launch-trace.tsv");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Brindlefox"), ["--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { [LaunchTrace.FileVariable] = trace },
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
            process.Kill();
            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static Dictionary<string, double[]> ReadSteps(string trace, double launchedAt) => File.ReadLines(trace)
        .Select(line => line.Split('\t'))
        .ToDictionary(
            fields => fields[0],
            fields => fields[1..].Select(time => Math.Round(double.Parse(time, CultureInfo.InvariantCulture) - launchedAt)).ToArray());
}
