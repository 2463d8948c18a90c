using System.Globalization;

namespace Tavrin.LocalServices.AppServices;

/// <summary>Where analytics, attribution events and crash reports end up: two small files in turn, sent nowhere.</summary>
public sealed class EventJournal(string path, TimeProvider clock)
{
    public const int LargestFileBytes = 256 * 1024;

    private const int LongestLine = 4000;
    private const int LinesKeptInMemory = 500;

    private readonly Queue<string> recent = [];
    private bool hasFailed;

    /// <summary>The latest lines of this run without their times, such as "analytics vpn_check block=0".</summary>
    public IReadOnlyList<string> Recent
    {
        get
        {
            lock (recent)
                return [.. recent];
        }
    }

    /// <summary>Safe from any thread. Numbers are written the same way in every locale.</summary>
    public void Write(FormattableString entry)
    {
        string line = FormattableString.Invariant(entry).ReplaceLineEndings(" ").TrimEnd();
        line = line[..Math.Min(line.Length, LongestLine)];
        lock (recent)
        {
            recent.Enqueue(line);
            if (recent.Count > LinesKeptInMemory)
                recent.Dequeue();
            Append(line);
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= LargestFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            string entry = $"{clock.GetUtcNow().ToString("u", CultureInfo.InvariantCulture)} {line}\n";
            try
            {
                OrdinaryFile.Append(path, entry);
            }
            catch (FileRefusedException refusal) when (refusal.IsDamage)
            {
                Log.Warning($"[Local Services] {path} is not an ordinary file, and is kept as {SafeFile.KeepDamaged(path)}");
                OrdinaryFile.Append(path, entry);
            }
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            if (!hasFailed)
                Log.Warning($"[Local Services] Events are not being written: {error.Message}");
            hasFailed = true;
        }
    }
}
