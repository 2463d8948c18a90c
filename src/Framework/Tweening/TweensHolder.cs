namespace Tavrin.Framework.Tweening;

/// <summary>One list of running cases, kept in start order in a preallocated array.</summary>
public sealed class TweensHolder(UpdateMethod updateMethod, int capacity)
{
    private const int GROWTH = 50;

    // A case started by a callback is advanced in the same pass. Unbounded, a loop whose round is shorter than one slow
    // frame would restart itself for ever.
    private const int GENERATIONS_PER_PASS = 8;

    private TweenCase?[] tweens = new TweenCase?[capacity];
    private bool requiresActiveReorganization;

    public UpdateMethod UpdateMethod => updateMethod;

    /// <summary>Every slot; the first <see cref="TweensCount"/> are occupied.</summary>
    public IReadOnlyList<TweenCase?> Tweens => tweens;

    public int TweensCount { get; private set; }

    public void AddTween(TweenCase tween)
    {
        if (TweensCount >= tweens.Length)
        {
            Array.Resize(ref tweens, tweens.Length + GROWTH);
            Log.Warning($"[Tween]: The amount of the tweens (update) was adjusted. Current size - {tweens.Length}. " +
                        "Change the default amount to prevent performance leak!");
        }

        tween.IsActive = true;
        tween.ActiveID = TweensCount;
        tweens[TweensCount++] = tween;
    }

    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        var slot = 0;
        for (var generation = 0; generation < GENERATIONS_PER_PASS && slot < TweensCount; generation++)
        {
            for (var end = TweensCount; slot < end; slot++)
            {
                if (tweens[slot] is { } tween)
                    AdvanceGuarded(tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }

        if (requiresActiveReorganization)
            RemoveKilledTweens();
    }

    public void Pause() => ForEach(tween => tween.Pause());

    public void Resume() => ForEach(tween => tween.Resume());

    public void Kill() => ForEach(tween => tween.Kill());

    /// <summary>Kills every case and frees its slot at once.</summary>
    public void Clear()
    {
        Kill();
        RemoveKilledTweens();
    }

    /// <summary>Slots are freed only at the end of a pass, so callbacks may kill any case.</summary>
    internal void MarkForKilling() => requiresActiveReorganization = true;

    private static void AdvanceGuarded(TweenCase tween, float deltaTime)
    {
        try
        {
            Advance(tween, deltaTime);
        }
        catch (Exception exception)
        {
            // Left alive, it would throw again on every frame and starve the cases behind it.
            Log.Exception(exception);
            tween.Kill();
        }
    }

    private static void Advance(TweenCase tween, float deltaTime)
    {
        if (!tween.Validate())
            tween.Kill();
        if (!tween.IsActive || tween.IsPaused || (!tween.IsUnscaled && Time.Scale == 0))
            return;

        if (tween.Delay > tween.CurrentDelay)
        {
            tween.UpdateDelay(deltaTime);
        }
        else
        {
            tween.UpdateState(deltaTime);
            tween.Invoke(deltaTime);
        }

        if (!tween.IsCompleted)
            return;

        tween.DefaultComplete();
        tween.InvokeCompleteEvent();
        tween.Kill();
    }

    private void RemoveKilledTweens()
    {
        var kept = 0;
        for (var slot = 0; slot < TweensCount; slot++)
        {
            if (tweens[slot] is not { } tween)
                continue;

            tweens[slot] = null;
            tween.ActiveID = tween.IsKilling ? -1 : kept;
            if (!tween.IsKilling)
                tweens[kept++] = tween;
        }

        TweensCount = kept;
        requiresActiveReorganization = false;
    }

    private void ForEach(Action<TweenCase> action)
    {
        for (var slot = 0; slot < TweensCount; slot++)
        {
            if (tweens[slot] is { } tween)
                action(tween);
        }
    }
}
