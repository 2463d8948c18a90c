/*
 * Animates a reward tile with two tweens: a fade of the whole tile and a scaling of its picture
 * alone. The scaling is a chain in which each step starts the next on completion and stores it in
 * scaleTweenCase, so StopTweens halts whichever step is running. PopIn, FoldAway and Destroy all
 * stop the old tweens first.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.RewardsReceived;

/// <summary>One tile of the rewards-received page and its animations, which go on while the game is paused.</summary>
internal sealed class RewardUIData(UIRewardPreviewBehavior behavior)
{
    private TweenCase? fadeTweenCase;
    private TweenCase? scaleTweenCase;

    private SceneNode Picture => behavior.Image.Node;

    public void PopIn(float scale, float delay)
    {
        StopTweens();
        behavior.Node.LocalScale = new Vector3(scale);
        behavior.CanvasGroup.Alpha = 0;
        fadeTweenCase = behavior.CanvasGroup.DOFade(1, 0.45f, delay, unscaledTime: true);
        // With a delay of 0.1 the picture reaches 1.1 at 0.25 s, 0.95 at 0.45 s and 1 at 0.55 s,
        // just as the fade ends.
        scaleTweenCase = Picture.DOScale(1.1f, 0.15f, delay, unscaledTime: true).SetEasing(Ease.Type.SineOut).OnComplete(Rebound);
    }

    public void FoldAway()
    {
        StopTweens();
        fadeTweenCase = behavior.CanvasGroup.DOFade(0, 0.28f, unscaledTime: true);
        // The wait of 0.1 s, the stretch of 0.05 s and the flattening of 0.15 s add up to 0.3 s,
        // the time the page waits before it closes.
        scaleTweenCase = Picture.DOScaleY(1.1f, 0.05f, 0.1f, unscaledTime: true).SetEasing(Ease.Type.SineIn).OnComplete(Flatten);
    }

    public void Destroy()
    {
        StopTweens();
        behavior.Node.SetActive(false);
        behavior.Node.Destroy();
    }

    private void Rebound() => scaleTweenCase = Picture.DOScale(0.95f, 0.2f, unscaledTime: true).OnComplete(Settle);

    private void Settle() => scaleTweenCase = Picture.DOScale(1, 0.1f, unscaledTime: true).SetEasing(Ease.Type.SineOut);

    private void Flatten() => scaleTweenCase = Picture.DOScaleY(0, 0.15f, unscaledTime: true).SetEasing(Ease.Type.SineOut);

    private void StopTweens()
    {
        fadeTweenCase.KillActive();
        scaleTweenCase.KillActive();
    }
}
