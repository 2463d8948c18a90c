namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>A tool that lifts off its block and flies to its work. It vanishes if its target does.</summary>
public abstract class FlyingProp : Component
{
    private readonly float yOffset = 0.5f;
    private readonly float yDuration = 0.3f;
    private TweenCaseCollection? tweenCaseCollection;
    private bool isLinked;

    /// <summary>Played from take-off on.</summary>
    public ParticleSystem? Trail { get; init; }

    protected abstract bool IsTargetGone { get; }

    /// <summary>Leaves the block and rises, growing to its full size if it had to share the block with other icons.</summary>
    protected void TakeOff(SimpleCallback then)
    {
        isLinked = true;
        tweenCaseCollection.KillActive();
        tweenCaseCollection = new TweenCaseCollection();
        Node.SetParent(null);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
            renderer.ClippedWith = null;
        Trail?.Play();
        Run(Node.DOScale(1.25f, yDuration).SetEasing(Ease.Type.BackOut));
        Run(Node.DOLocalMoveY(Node.LocalPosition.Y + yOffset, yDuration), then);
    }

    /// <summary>Keeps a step of the flight, and goes on to the next only while there is still a target.</summary>
    protected void Run(TweenCase? step, SimpleCallback? then = null) => tweenCaseCollection += step?.OnComplete(() =>
    {
        if (!IsTargetGone)
            then?.Invoke();
    });

    protected override void OnUpdate()
    {
        if (isLinked && IsTargetGone)
            Node.Destroy();
    }

    protected override void OnDestroyed() => tweenCaseCollection.KillActive();
}
