/*
 * Fades a node through its CanvasGroup, which is fetched or added on construction. Show and Hide
 * both go through Fade, which stops the running tween before it starts another. Without a node it
 * logs an error and still calls onCompleted, so a caller waiting on it goes on.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>Fades a branch of a page in and out, on unscaled time. The last request wins.</summary>
public sealed class UIFadeAnimation(SceneNode? node)
{
    private readonly CanvasGroup? fadeCanvasGroup = node?.GetOrSetComponent<CanvasGroup>();
    private TweenCase? fadeTweenCase;

    public UIFadeAnimation(Component component) : this(component.Node) { }

    public void Show(float duration = 0.4f, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        Fade(1, duration, delay, immediately, onCompleted);

    public void Hide(float duration = 0.4f, float delay = 0, bool immediately = false, SimpleCallback? onCompleted = null) =>
        Fade(0, duration, delay, immediately, onCompleted);

    private void Fade(float alpha, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        if (fadeCanvasGroup == null)
        {
            Log.Error("CanvasGroup value cannot be null. " +
                      "Please ensure it is assigned in the Inspector or passed through the constructor.");
            onCompleted?.Invoke();
            return;
        }

        fadeTweenCase.KillActive();
        // A timed fade starts from the opposite end whatever the alpha is now: Show sets 0 at
        // once, before any delay, and rises to 1.
        fadeCanvasGroup.Alpha = immediately ? alpha : 1 - alpha;
        if (immediately)
            onCompleted?.Invoke();
        else
            fadeTweenCase = fadeCanvasGroup.DOFade(alpha, duration, delay, unscaledTime: true).OnComplete(onCompleted);
    }
}
