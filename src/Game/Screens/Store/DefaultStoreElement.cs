namespace Tavrin.Game.Screens.Store;

/// <summary>An entry of the store that pops in as one piece.</summary>
public sealed class DefaultStoreElement(RectNode rectTransform) : IStoreElement
{
    private TweenCase? tweenCase;
    private SimpleCallback? completeCallback;

    public bool IsActive => rectTransform is { IsAlive: true, IsActive: true };

    public float Height => rectTransform.Size.Y;

    public void Init() { }

    // Unscaled, because the store also opens over popups that stop the game.
    public void PlayAnimation(int elementIndex)
    {
        rectTransform.LocalScale = Vector3.Zero;
        tweenCase = rectTransform.DOScale(1, 0.3f, elementIndex * 0.05f, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut)
            .OnComplete(() => completeCallback?.Invoke());
    }

    public void OnComplete(SimpleCallback callback) => completeCallback = callback;

    public void KillTweenCases() => tweenCase.KillActive();
}
