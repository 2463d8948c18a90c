namespace Tavrin.Platform.AppServices;

/// <summary>Crash reports. May be called from any thread.</summary>
public interface ICrashReportSdk
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Adds a line to the trail that goes with a report.</summary>
    void Log(string message);

    /// <summary>Reports an exception that the game survived.</summary>
    void LogException(Exception exception);
}
