/*
 * Builds tweens that move a layer's weight, and a wait that lasts until the animator stops
 * playing.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of, and waits for, an animator.</summary>
public static class AnimationTweenCases
{
    /// <summary>
    /// The starting weight is read at the call, not when the delay ends.
    /// </summary>
    public static TweenCase DOLayerWeight(
        this Animator animator, int layerID, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                animator, animator.GetLayerWeight(layerID), resultValue,
                (animator, value) => animator.SetLayerWeight(layerID, value))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The name is resolved to an index once, here, and the other overload does the rest.
    /// </summary>
    public static TweenCase DOLayerWeight(
        this Animator animator, string layerName, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        animator.DOLayerWeight(animator.GetLayerIndex(layerName), resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The duration is float.MaxValue so that the condition, not the clock, ends the wait.
    /// </summary>
    public static TweenCase WaitForEnd(
        this Animator animator,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SystemTweenCases.Until(animator.Node, () => !animator.IsPlaying)
            .Start(float.MaxValue, delay, unscaledTime, updateMethod);
}
