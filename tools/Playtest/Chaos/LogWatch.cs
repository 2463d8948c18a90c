using System.Text.RegularExpressions;

namespace Tavrin.Playtest.Chaos;

/// <summary>Copies the game's log to the diary, and finds the exceptions in it that the frame loop lived through.</summary>
internal sealed partial class LogWatch(Diary diary)
{
    private volatile string? fault;

    /// <summary>Takes hold of a game that has just been launched.</summary>
    public void Attach() => Log.Written += Read;

    public void Check()
    {
        if (fault != null)
            throw new GameFaultException(fault);
    }

    // A handler meant for a failing network also catches a programming error, and logs it as it would the other.
    [GeneratedRegex(@"\b(NullReference|IndexOutOfRange|Argument\w*|InvalidCast|KeyNotFound|ObjectDisposed|Overflow)Exception"
        + "|Object reference not set")]
    private static partial Regex ProgrammingError();

    private void Read(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception || (entry.Level != LogLevel.Info && ProgrammingError().IsMatch(entry.Message)))
            fault ??= entry.ToString();
        else if (!entry.Message.EndsWith("Game is saved!", StringComparison.Ordinal))
            diary.Write($"  log: {entry.ToString().Split('\n')[0]}");
    }
}
