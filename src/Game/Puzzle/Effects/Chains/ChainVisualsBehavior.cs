namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>A padlock with its count and its chains, and the way it springs open.</summary>
public sealed class ChainVisualsBehavior : Component
{
    private TweenCase? rotateTweenCase;

    public required Counter AmountText { get; init; }

    /// <summary>The padlock. Keys fly to it.</summary>
    public required SceneNode LockObject { get; init; }

    public required SceneNode ShackleTransform { get; init; }

    public required SceneNode ChainsObject { get; init; }

    public required ParticleSystem KeyParticle { get; init; }

    public required ParticleSystem DestroyParticle { get; init; }

    public AudioClip? OpenSound { get; init; }

    /// <summary>
    /// Counts a key in. After the last the lock opens, bursts, and outlives its owner until the pieces have fallen.
    /// </summary>
    public void TakeKey(int keysToCome, SimpleCallback onOpened)
    {
        AmountText.Change(keysToCome);
        KeyParticle.Play();
        if (keysToCome > 0)
            return;

        Node.SetParent(null);
        PlayOpenAnimation(() =>
        {
            AudioController.PlaySound(OpenSound);
            DestroyParticle.PlayCase()?.SetOnDisabled(Node.Destroy);
            onOpened();
        });
    }

    public void PlayOpenAnimation(SimpleCallback? completeCallback)
    {
        rotateTweenCase.KillActive();
        ShackleTransform.LocalRotation = Quaternion.Identity;
        rotateTweenCase = ShackleTransform.DOLocalRotate(Rotations.Euler(0, -25, 0), 0.15f).OnComplete(SwingOpen);

        void SwingOpen() =>
            rotateTweenCase = ShackleTransform.DOLocalRotate(Rotations.Euler(-5, 25, -170), 0.25f).OnComplete(FallAway);

        void FallAway()
        {
            LockObject.SetActive(false);
            ChainsObject.SetActive(false);
            completeCallback?.Invoke();
        }
    }

    protected override void OnDestroyed() => rotateTweenCase.KillActive();
}
