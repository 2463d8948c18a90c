/*
 * Plays a value of a component between its value at creation and Target, driven by the node's
 * enabling and disabling. Enabling picks the direction and starts the first round; each round is a
 * new tween case whose completion prepares the values and starts the next. Subclasses supply the
 * component, the access to its value and the blending.
 */
namespace Tavrin.Framework.Tweening;

public enum LoopType
{
    Repeat,
    Yoyo,
    Increment,
}

public enum TweenTargetType
{
    From,
    To,
}

/// <summary>Plays a tween, once or in a loop, whenever its node is enabled: motion that needs no code of its own.</summary>
public abstract class TweenBehavior<TComponent, TValue> : Component where TValue : struct
{
    private int loopId;
    private TweenCase? tweenCase;
    private TValue initialValue;

    public float Duration { get; init; } = 1;

    public float Delay { get; init; }

    public Ease.Type Easing { get; init; }

    /// <summary>Takes the place of <see cref="Easing"/> when set.</summary>
    public Curve? CustomCurve { get; init; }

    /// <summary>0 or less loops for ever.</summary>
    public int LoopAmount { get; init; } = 1;

    public LoopType LoopType { get; init; }

    public TweenTargetType Type { get; init; }

    public TValue Target { get; init; }

    public bool UnscaledTime { get; init; }

    protected TValue StartValue { get; set; }

    protected TValue EndValue { get; set; }

    protected abstract TComponent TargetComponent { get; }

    protected abstract TValue TargetValue { get; set; }

    protected abstract TValue Blend(TValue from, TValue to, float t);

    /// <summary>
    /// Read once, at creation, so a node disabled halfway and enabled again starts from the same
    /// values rather than from where it stopped.
    /// </summary>
    protected override void OnCreated() => initialValue = TargetValue;

    protected override void OnEnabled()
    {
        loopId = 0;
        (StartValue, EndValue) = Type == TweenTargetType.From ? (Target, initialValue) : (initialValue, Target);
        StartLoop(Delay);
    }

    protected override void OnDisabled() => tweenCase.KillActive();

    protected virtual void StartLoop(float delay)
    {
        // Set at once, so the start value already shows while the delay runs.
        TargetValue = StartValue;
        tweenCase = PropertyTween.Of(TargetComponent, StartValue, EndValue, (_, value) => TargetValue = value, Blend)
            .Start(Duration, delay, UnscaledTime, UpdateMethod.Update);
        // Easing may follow Start, because starting only puts the case in its list; nothing is
        // applied until the list advances.
        if (CustomCurve != null)
            tweenCase.SetCurveEasing(CustomCurve);
        else
            tweenCase.SetEasing(Easing);

        // With a LoopAmount of 3, rounds 1 and 2 get the callback and round 3 does not, so the
        // loop ends there. With 1, the first round is already the last.
        if (++loopId != LoopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    protected virtual void OnComplete()
    {
        // From 0 to 10, Yoyo next plays 10 to 0, and Increment plays 10 to 20 if Blend
        // extrapolates. Repeat changes nothing and plays 0 to 10 again.
        if (LoopType == LoopType.Increment)
            IncrementLoopChangeValues();
        else if (LoopType == LoopType.Yoyo)
            (StartValue, EndValue) = (EndValue, StartValue);
        // Only the first round waits for Delay; later ones follow without a pause.
        StartLoop(0);
    }

    /// <summary>The next round goes as far again, from where this one ended.</summary>
    protected virtual void IncrementLoopChangeValues() => (StartValue, EndValue) = (EndValue, Blend(StartValue, EndValue, 2));
}
