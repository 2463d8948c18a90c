using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tavrin.Desktop.Tests.RealWindow;

/// <summary>A program started by a test, whose output the test can wait on. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Generous, for a software renderer on a busy machine. A passing test never waits it out.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> output = [];
    private readonly ConcurrentQueue<string> complaints = [];

    /// <param name="cacheHome">The user's cache folder for it, where a game keeps what a launch leaves the next.</param>
    /// <param name="environment">Variables that it is given besides.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null, string? cacheHome = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        if (cacheHome != null)
            start.Environment["XDG_CACHE_HOME"] = cacheHome;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        start.Environment.Remove("WAYLAND_DISPLAY");

        // Wherever the tests run, the game finds no sound server and no sound card.
        start.Environment["PULSE_SERVER"] = "unix:/dev/null";
        start.Environment["ALSA_CONFIG_PATH"] = "/dev/null";

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(complaints, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;

    public bool HasExited => process.HasExited;

    /// <summary>What it wrote to standard error.</summary>
    public string Complaints => string.Join('\n', complaints);

    public string WaitForLine(Func<string, bool> isAwaited, Action? meanwhile = null)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            if (output.FirstOrDefault(isAwaited) is { } line)
                return line;
            if (process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException(Report("never wrote the awaited line"));
            meanwhile?.Invoke();
        }
    }

    /// <summary>Waits for the end, which must come with that exit code.</summary>
    public void Finish(int exitCode = 0)
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException(Report("did not end"));

        // Without a time-out, this also waits for the last of the output.
        process.WaitForExit();
        Assert.True(process.ExitCode == exitCode, Report($"ended with code {process.ExitCode}"));
    }

    /// <summary>Asks the program to end in good order, and waits until it has.</summary>
    public void Terminate()
    {
        using (var signal = new ChildProcess("/bin/sh", ["-c", $"kill -TERM {process.Id}"]))
            signal.Finish();
        Finish();
    }

    /// <summary>Waits for the end, for a while, and tells the exit code: none when it is still running.</summary>
    public int? TryFinish(TimeSpan patience)
    {
        if (!process.WaitForExit(patience))
            return null;
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }

    private string Report(string fault) =>
        $"{process.StartInfo.FileName} {fault}:\n{string.Join('\n', output.Concat(complaints))}";
}
