/*
 * Builds tweens that start from the graphic's colour or alpha as read at the call, even if a delay
 * follows.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of the tint of any graphic.</summary>
public static class GraphicTweenCases
{
    public static TweenCase DOColor(
        this Graphic graphic, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(graphic, graphic.Color, resultValue, (graphic, value) => graphic.Color = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Assigns Alpha and not Color, so the caller needs no target colour just to fade.
    /// </summary>
    public static TweenCase DOFade(
        this Graphic graphic, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(graphic, graphic.Alpha, resultValue, (graphic, value) => graphic.Alpha = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
