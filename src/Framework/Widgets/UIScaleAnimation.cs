/*
 * Scales a node past its resting size and back, or up and then away to nothing. Show and Hide
 * differ in their end scale and in how they split the time, and Push runs both as a two-part
 * tween, replacing any tween in progress. Without a node Push logs an error and still calls
 * onCompleted.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>Pops a node in and out with a small overshoot, on game time. The last request wins.</summary>
public sealed class UIScaleAnimation(SceneNode? transform)
{
    // The way between nothing and the overshoot takes this share of the time.
    private const float LongShare = 0.64f;

    private TweenCase? scaleTweenCase;

    public UIScaleAnimation(Component component) : this(component.Node) { }

    public SceneNode? Transform => transform;

    public void Show(
        float scaleMultiplier = 1.1f, float duration = 0.5f, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null)
    {
        transform?.LocalScale = Vector3.Zero;
        // With the defaults, 0.32 seconds go from 0 up to 1.1 and the remaining 0.18 settle back
        // to 1.
        Push(scaleMultiplier, 1, LongShare * duration, duration, delay, immediately, onCompleted);
    }

    /// <summary>
    /// Starts from the present scale and mirrors Show's timing: by default 0.18 seconds up to 1.1,
    /// then 0.32 down to 0.
    /// </summary>
    public void Hide(
        float scaleMultiplier = 1.1f, float duration = 0.5f, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null) =>
        Push(scaleMultiplier, 0, (1 - LongShare) * duration, duration, delay, immediately, onCompleted);

    public void Unload() => scaleTweenCase.KillActive();

    private void Push(
        float peak, float end, float peakTime, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        if (transform == null)
        {
            Log.Error("Transform value cannot be null. " +
                      "Please ensure it is assigned in the Inspector or passed through the constructor.");
            onCompleted?.Invoke();
            return;
        }

        scaleTweenCase.KillActive();
        if (immediately)
        {
            transform.LocalScale = new Vector3(end);
            onCompleted?.Invoke();
            return;
        }

        scaleTweenCase = transform
            .DOPushScale(peak, end, peakTime, duration - peakTime, Ease.Type.CubicOut, Ease.Type.CubicIn, delay)
            .OnComplete(onCompleted);
    }
}
