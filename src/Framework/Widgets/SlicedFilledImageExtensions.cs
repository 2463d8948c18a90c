/*
 * Tweens fillAmount from its value at the call, even when a delay follows, to resultValue; each
 * step passes through the setter, which clamps to 0 to 1.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>Tweens for <see cref="SlicedFilledImage"/>.</summary>
public static class SlicedFilledImageExtensions
{
    public static TweenCase DOFillAmount(
        this SlicedFilledImage tweenObject, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        PropertyTween.Of(tweenObject, tweenObject.fillAmount, resultValue, (image, value) => image.fillAmount = value)
            .Start(time, delay, unscaledTime, tweenType);
}
