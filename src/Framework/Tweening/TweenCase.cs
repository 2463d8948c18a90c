namespace Tavrin.Framework.Tweening;

/// <summary>One running animation or wait. Its owner keeps it to stop it; once over, it is never started again.</summary>
public abstract class TweenCase
{
    private Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    private SimpleCallback? tweenCompleted;
    private List<CallbackData>? callbackData;

    /// <summary>The slot in its list; -1 while it is in none.</summary>
    public int ActiveID { get; internal set; } = -1;

    public bool IsActive { get; internal set; }

    public float CurrentDelay { get; private set; }

    public float Delay { get; private set; }

    /// <summary>Progress from 0; the last step may carry it past 1.</summary>
    public float State { get; private set; }

    public UpdateMethod UpdateMethod { get; private set; }

    public int UpdateMethodIndex => (int)UpdateMethod;

    public float Duration { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsUnscaled { get; private set; }

    public bool IsCompleted { get; private set; }

    public bool IsKilling { get; private set; }

    /// <summary>The node it animates, if any.</summary>
    public SceneNode? ParentObject { get; protected init; }

    /// <summary>The state held to 1, where every easing is still defined.</summary>
    protected float ClampedState => MathF.Min(State, 1);

    protected float EasedState => Interpolate(ClampedState);

    public virtual TweenCase StartTween()
    {
        Tween.AddTween(this);
        return this;
    }

    /// <summary>False once the animated object is gone: the case is then dropped without its callbacks.</summary>
    public abstract bool Validate();

    /// <summary>Applies the current state.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the end value.</summary>
    public abstract void DefaultComplete();

    public TweenCase SetDelay(float delay)
    {
        Delay = delay;
        CurrentDelay = 0;
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        Duration = duration;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Chooses the list before the start; a running case stays in its own.</summary>
    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        if (ActiveID < 0)
            UpdateMethod = updateMethod;
        return this;
    }

    public TweenCase SetEasing(Ease.Type ease) => SetCustomEasing(Ease.GetFunction(ease));

    public TweenCase SetCurveEasing(Curve easingCurve) => SetCustomEasing(new AnimationCurveEasingFunction(easingCurve));

    public TweenCase SetCustomEasing(Ease.IEasingFunction easeFunction)
    {
        this.easeFunction = easeFunction;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback? callback)
    {
        tweenCompleted += callback;
        return this;
    }

    /// <summary>Calls back once when the state reaches <paramref name="t"/>, unless that same step ends the case.</summary>
    public TweenCase OnTimeReached(float t, SimpleCallback callback)
    {
        (callbackData ??= []).Add(new CallbackData(t, callback));
        return this;
    }

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    /// <summary>Stops it where it is; the completion callbacks never run.</summary>
    public TweenCase Kill()
    {
        if (IsKilling)
            return this;

        IsActive = false;
        IsKilling = true;
        Tween.MarkForKilling(this);
        return this;
    }

    /// <summary>Skips to the end; the end value and the callbacks follow on the next advance of its list.</summary>
    public TweenCase Complete()
    {
        IsPaused = false;
        State = 1;
        IsCompleted = true;
        return this;
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    public TweenCase Reset()
    {
        State = 0;
        return this;
    }

    public void UpdateDelay(float deltaTime) => CurrentDelay += deltaTime;

    public void UpdateState(float deltaTime)
    {
        State += Duration > 0 ? MathF.Min(deltaTime / Duration, 1) : 1;
        if (State >= 1)
            IsCompleted = true;
        else
            RunReachedCallbacks();
    }

    public void InvokeCompleteEvent() => tweenCompleted?.Invoke();

    /// <summary>Gives the case its timing and starts it: the last step of every factory.</summary>
    public TweenCase Start(float time, float delay, bool unscaledTime, UpdateMethod updateMethod) =>
        SetDelay(delay).SetDuration(time).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod).StartTween();

    private void RunReachedCallbacks()
    {
        for (var i = 0; i < callbackData?.Count; i++)
        {
            var (t, callback) = callbackData[i];
            if (State < t)
                continue;

            callbackData.RemoveAt(i--);
            callback();
        }
    }

    private readonly record struct CallbackData(float T, SimpleCallback Callback);
}
