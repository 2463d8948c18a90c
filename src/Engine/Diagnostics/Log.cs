using System.Globalization;
using System.Text;

namespace Tavrin.Engine.Diagnostics;

/// <summary>The game's log. It goes wherever the host's listeners put it; any thread may write.</summary>
[StaticUnload]
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>For an exception that nobody expected: a fault in the game, not in its surroundings.</summary>
    public static void Exception(Exception exception, string? where = null) =>
        Write(LogLevel.Exception, where == null ? exception.ToString() : $"{where}: {exception}");

    /// <summary>Runs someone else's callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>
    /// Text from outside, made fit for one line of the log: cut short, its control characters escaped so that it can't
    /// write lines of its own, and its whole length said when it was cut.
    /// </summary>
    public static string Excerpt(string? text, int length = 200)
    {
        text ??= "";
        var excerpt = new StringBuilder();
        foreach (char letter in text.Length > length ? text[..length] : text)
        {
            if (char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator
                    or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate)
                excerpt.Append($"\\u{(int)letter:x4}");
            else
                excerpt.Append(letter);
        }

        return text.Length > length ? $"{excerpt}... ({text.Length} characters)" : excerpt.ToString();
    }

    public static void UnloadStatic() => Written = null;

    private static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
