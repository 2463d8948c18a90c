using System.CommandLine;
using System.Diagnostics;
using Tavrin.Playtest.Chaos;

namespace Tavrin.Playtest.Kills;

/// <summary>The <c>kills</c> verb: kills a real game process over and over on one install, and checks what is left.</summary>
public static class KillsCommand
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        var seed = new Argument<int>("SEED");
        var count = new Argument<int>("COUNT");
        var command = new Command("kills", "Kills the game at random moments, and fails if anything is lost or doubled.")
        {
            seed, count,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(count), Console.Out));
        return command;
    }

    /// <returns>The exit code. After a failure the files are kept.</returns>
    public static int Run(int seed, int count, TextWriter output)
    {
        var work = Directory.CreateTempSubdirectory("brindlefox-kills-");
        string install = work.CreateSubdirectory("install").FullName;

        // A killed runtime leaves the pipes of its diagnostics behind in its temporary folder: the victims' is this one.
        string temporary = work.CreateSubdirectory("temporary").FullName;
        var dice = new Dice(seed);
        var before = new Tally();
        try
        {
            for (int day = 1; day <= count; day++)
            {
                var transcript = KillDuring(dice.OneOf(Enum.GetValues<Chore>()), install, temporary, day, dice);
                output.WriteLine($"Kill {day}: during {transcript.Interrupted?.ToString() ?? "nothing"}");

                // On a copy, so that the next victim has the recovery to do, and may be killed in that too.
                var tally = Tally.Take(Copy(install, Path.Combine(work.FullName, "copy")), day + 1);
                tally.CheckAgainst(before, transcript);
                before = tally;
            }
        }
        catch (GameFaultException fault)
        {
            output.WriteLine($"FAILED: {fault.Message} The files are in {install}");
            return 1;
        }

        work.Delete(recursive: true);
        output.WriteLine($"{count} kills passed: {before}");
        return 0;
    }

    private static Transcript KillDuring(Chore chore, string install, string temporary, int day, Dice dice)
    {
        string[] arguments = [typeof(Victim).Assembly.Location, Victim.Verb, install, $"{day}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["TMPDIR"] = temporary },
        };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The victim did not start.");
        using var hangGuard = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        var transcript = new Transcript();
        WaitForMoment(victim.StandardOutput, transcript, chore, dice);
        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line)
            transcript.Add(line);
        return transcript;
    }

    // The kill falls within the third chore of its kind. The second is timed for that: the first is slowed by the compiler.
    private static void WaitForMoment(StreamReader victim, Transcript transcript, Chore chore, Dice dice)
    {
        var length = TimeSpan.FromSeconds(1.5);
        for (int i = 0; i < 2 && chore != Chore.Launch; i++)
        {
            ReadUntil($"begin {chore}");
            long began = Stopwatch.GetTimestamp();
            ReadUntil($"end {chore}");
            length = Stopwatch.GetElapsedTime(began);
        }

        ReadUntil($"begin {chore}");

        // A save takes about a millisecond, which is less than a sleep can measure.
        var (start, delay) = (Stopwatch.GetTimestamp(), length * dice.NextDouble());
        while (Stopwatch.GetElapsedTime(start) < delay)
            Thread.Yield();

        void ReadUntil(string wanted)
        {
            for (string? line = null; line != wanted; transcript.Add(line))
                line = victim.ReadLine() ?? throw new GameFaultException($"The game ended or hung before \"{wanted}\".");
        }
    }

    private static string Copy(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);

        Directory.CreateDirectory(to);
        foreach (var file in new DirectoryInfo(from).GetFiles())
            file.CopyTo(Path.Combine(to, file.Name));
        foreach (var folder in new DirectoryInfo(from).GetDirectories())
            Copy(folder.FullName, Path.Combine(to, folder.Name));
        return to;
    }
}
