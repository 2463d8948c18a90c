namespace Tavrin.Framework.Pages;

/// <summary>What the panels in a scene share: a canvas to switch, an optional loading sign, and one running tween.</summary>
public abstract class OverlayPanel : Component, IOverlayPanel
{
    private TweenCase? tweenCase;

    public SceneNode? LoadingObject { get; init; }

    public abstract void Init();

    public void Clear() => tweenCase.KillActive();

    public void Show(float duration, SimpleCallback? onCompleted)
    {
        Clear();
        tweenCase = Cover(duration).OnComplete(onCompleted);
    }

    public void Hide(float duration, SimpleCallback? onCompleted)
    {
        Clear();
        tweenCase = Uncover(duration).OnComplete(onCompleted);
    }

    public void SetState(bool state) => Node.Require<Canvas>().Enabled = state;

    public void SetLoadingState(bool state) => LoadingObject?.SetActive(state);

    protected abstract TweenCase Cover(float duration);

    protected abstract TweenCase Uncover(float duration);
}
