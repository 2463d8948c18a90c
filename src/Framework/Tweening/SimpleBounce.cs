/*
 * Plays a scale bounce on one node, which Init must supply before Bounce is called. Bounce stops
 * the case still running, starts a new one whose value goes from 0 to 1, and sets the opening
 * scale at once. Apply looks that value up in the three curves, so they alone decide the shape.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Squashes and stretches a node along three curves, one for each axis of its scale.</summary>
public sealed class SimpleBounce(float bounceDuration, Curve bounceScaleX, Curve bounceScaleY, Curve bounceScaleZ)
{
    /// <summary>
    /// Serves X and Z while Flat serves Y: a quarter of the way in, the node is 1.14 wide and 0.88
    /// high. Both curves end at 1, which brings back a scale of one.
    /// </summary>
    private static readonly Curve Wide = Curve.Through((0, 1), (0.25f, 1.14f), (0.6f, 0.95f), (1, 1));
    private static readonly Curve Flat = Curve.Through((0, 1), (0.25f, 0.88f), (0.6f, 1.07f), (1, 1));

    private TweenCase? bounceCase;
    private SceneNode? transform;

    /// <summary>The house bounce: a quick squash that springs back.</summary>
    public SimpleBounce(float bounceDuration = 0.3f) : this(bounceDuration, Wide, Flat, Wide) { }

    public void Init(SceneNode transform) => this.transform = transform;

    public void Bounce(SimpleCallback? onComplete = null)
    {
        // Without this, a bounce started during another would leave two cases writing the same
        // scale.
        bounceCase.KillActive();
        if (transform == null)
        {
            Log.Error("[Tween]: A bounce was started before it was given a node.");
            // The callback is called even though nothing plays, so a caller that waits for it can
            // go on.
            onComplete?.Invoke();
            return;
        }

        bounceCase = PropertyTween.Of(transform, 0, 1, Apply).OnComplete(onComplete).SetDuration(bounceDuration).StartTween();
        // A bounce that was cut short leaves the node half squashed; this resets it without
        // waiting for the new case's first step.
        Apply(transform, 0);
    }

    /// <summary>
    /// The curve values are the scale itself and not factors on the node's earlier scale.
    /// </summary>
    private void Apply(SceneNode node, float t) =>
        node.LocalScale = new Vector3(bounceScaleX.Evaluate(t), bounceScaleY.Evaluate(t), bounceScaleZ.Evaluate(t));
}
