/*
 * Carries one log message with its level; levels other than Info prefix the text, as in "WARNING:
 * text".
 */
namespace Tavrin.Engine.Diagnostics;

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => Level == LogLevel.Info ? Message : $"{Level.ToString().ToUpperInvariant()}: {Message}";
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
