/*
 * Starts a text oversized and tilted to a random side, then tweens scale and rotation back. The
 * end of the rotation starts a short wait, after which End switches the node off.
 */
namespace Tavrin.Framework.Effects;

/// <summary>Lands large and askew, then settles.</summary>
public sealed class FloatingTextHitBehavior(WorldText floatingText) : FloatingTextBaseBehavior(floatingText)
{
    private const float Pitch = 70;
    private const float Tilt = 18;

    public float Delay { get; init; }

    public float DisableDelay { get; init; } = 0.3f;

    public float StartScale { get; init; } = 1.5f;

    public float Time { get; init; } = 0.3f;

    public Ease.Type Easing { get; init; }

    public float ScaleTime { get; init; } = 0.3f;

    public Ease.Type ScaleEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        // A default scale of 1, StartScale of 1.5 and multiplier of 2 start it at 3; the tween
        // below ends at the default scale.
        Node.LocalScale = DefaultScale * StartScale * scaleMultiplier;
        Node.LocalRotation = Rotations.Euler(Pitch, 0, Rng.Value < 0.5f ? -Tilt : Tilt);

        Track(Node.DOScale(DefaultScale, ScaleTime, Delay)).SetEasing(ScaleEasing);
        Track(Node.DOLocalRotate(Rotations.Euler(Pitch, 0, 0), Time, Delay)).SetEasing(Easing).OnComplete(Linger);
    }

    private void Linger()
    {
        // Tracked so that switching the node off early also cancels the wait.
        if (Tween.DelayedCall(DisableDelay, End) is { } wait)
            Track(wait);
    }
}
