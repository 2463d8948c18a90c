/*
 * Builds a tween from the volume the source has at the call, even if a delay follows, to the one
 * asked for.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of an audio source.</summary>
public static class AudioTweenCases
{
    public static TweenCase DOVolume(
        this AudioSource source, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(source, source.Volume, resultValue, (source, value) => source.Volume = value)
            .Start(time, delay, unscaledTime, updateMethod);
}
