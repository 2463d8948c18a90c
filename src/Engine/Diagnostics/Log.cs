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
    /// Text from outside, made fit for one line of the log: cut short, never between the halves of a pair, its control,
    /// line-breaking and direction-changing characters and its stray surrogate halves escaped so that it can't write
    /// lines of its own or turn the line around, and its whole length said when it was cut.
    /// </summary>
    public static string Excerpt(string? text, int length = 200)
    {
        text ??= "";
        int kept = Math.Min(text.Length, length);
        if (kept > 0 && kept < text.Length && char.IsSurrogatePair(text[kept - 1], text[kept]))
            kept--;

        var excerpt = new StringBuilder(kept);
        for (int at = 0; at < kept; at++)
        {
            char letter = text[at];
            if (char.IsSurrogatePair(text, at))
                excerpt.Append(letter).Append(text[++at]);
            else if (IsHarmful(letter))
                excerpt.Append($"\\u{(int)letter:x4}");
            else
                excerpt.Append(letter);
        }

        return kept < text.Length ? $"{excerpt}... ({text.Length} characters)" : excerpt.ToString();
    }

    public static void UnloadStatic() => Written = null;

    private static bool IsHarmful(char letter) =>
        char.IsControl(letter) || char.IsSurrogate(letter) || letter is '\u2028' or '\u2029'
            or (>= '\u202a' and <= '\u202e') or (>= '\u2066' and <= '\u2069');

    private static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
