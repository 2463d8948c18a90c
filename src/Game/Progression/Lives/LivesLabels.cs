using System.Globalization;

namespace Tavrin.Game.Progression.Lives;

/// <summary>
/// Writes lives and their countdowns into labels. They are redrawn four times a second, so no strings are made.
/// </summary>
public static class LivesLabels
{
    public static void ShowLives(this Label label, int lives)
    {
        Span<char> text = stackalloc char[11];
        lives.TryFormat(text, out int length, provider: CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }

    /// <summary>The same text as <see cref="LivesSystem.GetFormatedTime"/>.</summary>
    public static void ShowCountdown(this Label label, TimeSpan time)
    {
        Span<char> text = stackalloc char[8];
        time.Duration().TryFormat(text, out int length, LivesSystem.PatternFor(time), CultureInfo.InvariantCulture);
        label.SetText(text[..length]);
    }
}
