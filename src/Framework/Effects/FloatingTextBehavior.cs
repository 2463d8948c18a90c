/*
 * Shows a text that scales up from zero while its node moves by Offset. The end of the move, not
 * of the scaling, switches the node off.
 */
namespace Tavrin.Framework.Effects;

/// <summary>Grows from nothing while it drifts away.</summary>
public sealed class FloatingTextBehavior(Component textRef) : FloatingTextBaseBehavior(textRef)
{
    private TweenCase? moveTween;

    public Vector3 Offset { get; init; } = Vector3.UnitY;

    public float Time { get; init; } = 1;

    public Ease.Type Easing { get; init; }

    public float ScaleTime { get; init; } = 0.3f;

    public Curve? ScaleAnimationCurve { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        ScaleIn(Node, DefaultScale * scaleMultiplier, ScaleTime, ScaleAnimationCurve);
        moveTween = Track(Node.DOMove(Node.Position + Offset, Time)).SetEasing(Easing).OnComplete(End);
    }

    /// <summary>
    /// Works only after Activate and while the move is running; otherwise the callback is dropped.
    /// </summary>
    public void AddOnTimeReached(float time, SimpleCallback callback)
    {
        if (moveTween.ExistsAndActive())
            moveTween.OnTimeReached(time, callback);
    }
}
