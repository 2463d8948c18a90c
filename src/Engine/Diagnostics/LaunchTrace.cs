using System.Globalization;

namespace Tavrin.Engine.Diagnostics;

/// <summary>
/// When each step of the launch began and ended, for the bench to see where the time goes. The steps are written only
/// when the environment names a file for them, one line a step: its name, start and end in Unix milliseconds.
/// </summary>
public static class LaunchTrace
{
    public const string FileVariable = "BRINDLEFOX_LAUNCH_TRACE";

    private static readonly double UnixEpochMs = DateTime.UnixEpoch.Ticks / (double)TimeSpan.TicksPerMillisecond;
    private static readonly string? File = Environment.GetEnvironmentVariable(FileVariable);
    private static readonly Dictionary<string, double> Started = [];

    public static bool IsOn => File != null;

    public static void Begin(string step)
    {
        if (File == null)
            return;

        lock (Started)
            Started[step] = Now;
    }

    /// <summary>Writes the step, when it has begun. Any thread may end its own step.</summary>
    public static void End(string step)
    {
        if (File == null)
            return;

        lock (Started)
        {
            if (Started.Remove(step, out double start))
                Append(string.Create(CultureInfo.InvariantCulture, $"{step}\t{start}\t{Now}\n"));
        }
    }

    /// <summary>Times the work as one step.</summary>
    public static T Step<T>(string step, Func<T> work)
    {
        Begin(step);
        try
        {
            return work();
        }
        finally
        {
            End(step);
        }
    }

    // The launch goes on without its trace: the bench that asked for it finds the steps missing.
    private static void Append(string line)
    {
        try
        {
            OrdinaryFile.Append(File!, line);
        }
        catch (FileRefusedException refusal)
        {
            Log.Warning($"[Launch trace]: {File} can't be written: {refusal.Message}");
        }
    }

    private static double Now => DateTime.UtcNow.Ticks / (double)TimeSpan.TicksPerMillisecond - UnixEpochMs;
}
