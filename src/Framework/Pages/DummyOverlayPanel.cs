/*
 * Fades a black image between transparent and opaque on a canvas it is given. Show and Hide share
 * one tween field, so a new fade stops the running one first.
 */
namespace Tavrin.Framework.Pages;

/// <summary>A fade to black, for a scene that brings no panel of its own.</summary>
public sealed class DummyOverlayPanel(Canvas canvas) : IOverlayPanel
{
    private readonly Image image = new() { Color = Color.Clear };
    private TweenCase? fadeTweenCase;

    public void Init()
    {
        // Overlay.Init may run again on the same panel; this keeps it from adding a second image.
        if (canvas.Node.Children.Count == 0)
            canvas.Node.AddChild(new RectNode("Overlay Image").With(image).Stretch());
    }

    public void Clear()
    {
        // Stopped first, so no tween is left working on a destroyed image.
        fadeTweenCase.KillActive();
        canvas.Node.Destroy();
    }

    public void Show(float duration, SimpleCallback? onCompleted) => Fade(1, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Fade(0, duration, onCompleted);

    public void SetState(bool state) => canvas.Enabled = state;

    public void SetLoadingState(bool state) { }

    private void Fade(float alpha, float duration, SimpleCallback? onCompleted)
    {
        fadeTweenCase.KillActive();
        fadeTweenCase = image.DOFade(alpha, duration, unscaledTime: true).OnComplete(onCompleted);
    }
}
