/*
 * Blends the color or the alpha of a flat renderer from its value at the call to the given one,
 * through a PropertyTween setter.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of the tint of flat art in the world.</summary>
public static class SpriteRendererTweenCases
{
    public static TweenCase DOColor(
        this FlatRenderer sprite, Color resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(sprite, sprite.Color, resultValue, (sprite, value) => sprite.Color = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Only Alpha is read and written here. The result is the final alpha and not a change, so 0.5
    /// ends at 0.5 whatever the start was.
    /// </summary>
    public static TweenCase DOFade(
        this FlatRenderer sprite, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(sprite, sprite.Alpha, resultValue, (sprite, value) => sprite.Alpha = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
