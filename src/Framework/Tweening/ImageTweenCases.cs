/*
 * Builds a tween from the fill the image has at the call, even if a delay follows, to the one
 * asked for.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of an image's fill.</summary>
public static class ImageTweenCases
{
    public static TweenCase DOFillAmount(
        this Image image, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(image, image.FillAmount, resultValue, (image, value) => image.FillAmount = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
