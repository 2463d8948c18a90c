using Tavrin.Platform.AppServices;

namespace Tavrin.LocalServices.AppServices;

/// <summary>Crash reports that go to the journal.</summary>
public sealed class LocalCrashReports(EventJournal journal) : ICrashReportSdk
{
    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Log(string message) => journal.Write($"crash-log {message}");

    public void LogException(Exception exception) => journal.Write($"non-fatal {exception}");

    /// <summary>Listens to the game's log, where every exception that nobody caught ends up.</summary>
    public void ReportUncaught(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            journal.Write($"{(ReportUncaughtExceptionsAsFatal ? "fatal" : "non-fatal")} {entry.Message}");
    }
}
