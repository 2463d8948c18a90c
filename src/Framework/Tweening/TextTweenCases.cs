/*
 * Blends the color and the font size of text, with one pair of methods for canvas labels and one
 * for world text. The type of the receiver picks the overload, and each method reads its start at
 * the call and writes through a PropertyTween setter.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of text, on a canvas and in the world. It fades as any graphic or sprite does.</summary>
public static class TextTweenCases
{
    /// <summary>
    /// TextColor is replaced whole on each step, so a color set by other code while this runs is
    /// overwritten.
    /// </summary>
    public static TweenCase DOColor(
        this Label label, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(label, label.TextColor, resultValue, (label, value) => label.TextColor = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The result is a size and not a factor, and the sizes between are fractional: from 20 to 30,
    /// a quarter of the way is 22.5.
    /// </summary>
    public static TweenCase DOFontSize(
        this Label label, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(label, label.FontSize, resultValue, (label, value) => label.FontSize = value)
            .Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOColor(
        this WorldText text, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(text, text.TextColor, resultValue, (text, value) => text.TextColor = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// An easing that passes 1 also passes the result for a while: from 2 to 4 at 1.1 the size is
    /// 4.2, until completion sets exactly 4.
    /// </summary>
    public static TweenCase DOFontSize(
        this WorldText text, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(text, text.FontSize, resultValue, (text, value) => text.FontSize = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
