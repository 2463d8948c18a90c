/*
 * Builds and starts tweens that take one property of a UI component from its present value to a
 * given one. Each method passes the target, both values and a setter to PropertyTween.Of, and
 * returns the started case so that the caller can stop it.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of opacity groups, layout and scroll views.</summary>
public static class UITweenCases
{
    /// <summary>
    /// The start value is read at the call, not when the delay ends. Nothing here stops an earlier
    /// fade of the same group: both would run and write the same property, so keep the returned
    /// case and kill it first.
    /// </summary>
    public static TweenCase DOFade(
        this CanvasGroup group, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(group, group.Alpha, resultValue, (group, value) => group.Alpha = value)
            .Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOPreferredHeight(
        this LayoutElement element, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(element, element.PreferredHeight, resultValue, (element, value) => element.PreferredHeight = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The setter receives the view as an argument and captures nothing, so its own parameter
    /// deliberately hides the outer one.
    /// </summary>
    public static TweenCase DOHorizontalNormalizedPos(
        this ScrollView view, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                view, view.HorizontalNormalizedPosition, resultValue,
                (view, value) => view.HorizontalNormalizedPosition = value)
            .Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOVerticalNormalizedPos(
        this ScrollView view, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                view, view.VerticalNormalizedPosition, resultValue,
                (view, value) => view.VerticalNormalizedPosition = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
