using System.Diagnostics;

namespace Tavrin.Playtest.Bench;

/// <summary>Times the real executable on a fresh data folder, from its launch until the loading screen gives way.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;

    public static double Measure() => Samples.Of(Launches, TimeOneLaunch).Median;

    private static double TimeOneLaunch()
    {
        var data = Directory.CreateTempSubdirectory("brindlefox-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Brindlefox"), ["--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
        };
        var stopwatch = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game could not be launched.");
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line == GameLoading.COMPLETED_LOG)
                    return stopwatch.Elapsed.TotalMilliseconds;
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
}
