namespace Tavrin.Framework.Tweening;

/// <summary>A bounce that can be struck again while it runs: it goes on from the shape it has, and swings deeper.</summary>
public sealed class JuicyBounce(
    float bounceDuration, float maxBounceDepth, Curve bounceScaleX, Curve bounceScaleY, Curve bounceScaleZ)
{
    private const int Samples = 64;
    private const float DepthPerStrike = 0.25f;

    private float bounceDepth = 1;
    private TweenCase? bounceCase;
    private SceneNode? transform;

    public void Init(SceneNode transform) => this.transform = transform;

    public void Bounce(SimpleCallback? onComplete = null)
    {
        if (transform == null)
        {
            Log.Error("[Tween]: A bounce was started before it was given a node.");
            onComplete?.Invoke();
            return;
        }

        // A case is still active while its callback runs, but a bounce started from there starts from rest.
        bool wasRunning = bounceCase.KillActive() && bounceCase is { IsCompleted: false };
        bounceDepth = MathF.Min(wasRunning ? bounceDepth + DepthPerStrike : 1, maxBounceDepth);
        float startTime = wasRunning ? TimeNearest(transform.LocalScale) : 0;
        bounceCase = PropertyTween.Of(transform, startTime, 1, (node, t) => node.LocalScale = ScaleAt(t))
            .OnComplete(onComplete)
            .SetDuration(bounceDuration * (1 - startTime))
            .StartTween();
        transform.LocalScale = ScaleAt(startTime);
    }

    /// <summary>Only the first half of the curves is searched, so that the swing still lies ahead.</summary>
    private float TimeNearest(Vector3 scale) =>
        Enumerable.Range(0, Samples / 2).Select(i => (float)i / Samples).MinBy(t => Vector3.DistanceSquared(ScaleAt(t), scale));

    private Vector3 ScaleAt(float t) => Vector3.Lerp(
        Vector3.One, new Vector3(bounceScaleX.Evaluate(t), bounceScaleY.Evaluate(t), bounceScaleZ.Evaluate(t)), bounceDepth);
}
