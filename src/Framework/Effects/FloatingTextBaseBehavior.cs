namespace Tavrin.Framework.Effects;

/// <summary>A text that pops up, moves for a moment and goes back to its pool.</summary>
/// <param name="textRef">A <see cref="WorldText"/>, or a <see cref="Label"/> on a canvas.</param>
public abstract class FloatingTextBaseBehavior(Component textRef) : Component
{
    private TweenCaseCollection? tweens;

    public event SimpleCallback? OnAnimationCompleted;

    /// <summary>The scale it was built with.</summary>
    protected Vector3 DefaultScale { get; private set; }

    public virtual void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        InvokeCompleteEvent();
    }

    public void InvokeCompleteEvent() => OnAnimationCompleted?.Invoke();

    /// <summary>Stops the animation where it is.</summary>
    public void Reset()
    {
        tweens?.Kill();
        tweens = null;
    }

    protected override void OnCreated() => DefaultScale = Node.LocalScale;

    // A copy taken back early must not be switched off by its old animation when it is next in use.
    protected override void OnDisabled() => Reset();

    public void SetText(string text)
    {
        (textRef as WorldText)?.Text = text;
        (textRef as Label)?.Text = text;
    }

    public void SetColor(Color color)
    {
        (textRef as WorldText)?.TextColor = color;
        (textRef as Label)?.TextColor = color;
    }

    protected void Write(string text, Color color)
    {
        SetText(text);
        SetColor(color);
    }

    protected TweenCase Track(TweenCase tweenCase)
    {
        tweens += tweenCase;
        return tweenCase;
    }

    protected TweenCase ScaleIn(SceneNode node, Vector3 scale, float time, Curve? curve)
    {
        node.LocalScale = Vector3.Zero;
        var tweenCase = Track(node.DOScale(scale, time));
        return curve == null ? tweenCase : tweenCase.SetCurveEasing(curve);
    }

    protected virtual void End()
    {
        Node.SetActive(false);
        InvokeCompleteEvent();
    }
}
