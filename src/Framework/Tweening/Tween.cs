/*
 * Drives tweens from the engine's frame callbacks. Init must run first: it builds one list per
 * UpdateMethod, and each frame step advances its own list with scaled and unscaled time. The
 * static factories build a case and call its Start, which comes back through AddTween and lands in
 * the list the case names. Pausing, removing and kill marks go through the same static lists, and
 * do nothing while these are absent.
 */
using System.Collections;

namespace Tavrin.Framework.Tweening;

/// <summary>Carries the game's timing: it advances every animation, delayed call and wait, in one of three lists.</summary>
[StaticUnload]
public sealed class Tween : Component
{
    private static Tween? instance;
    private static TweensHolder[] tweens = [];
    /// <summary>
    /// Only one collection records at a time. A second Begin replaces it: the first keeps the cases
    /// it already holds, and later ones join only the new one.
    /// </summary>
    private static TweenCaseCollection? activeTweenCaseCollection;

    /// <summary>The lists, indexed by <see cref="UpdateMethod"/>.</summary>
    public static IReadOnlyList<TweensHolder> Tweens => tweens;

    public void Init(int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount)
    {
        instance = this;
        Node.KeepAcrossScenes();
        // The order must match the values of UpdateMethod (0, 1, 2), because ListOf uses the enum
        // value directly as the index.
        tweens =
        [
            new TweensHolder(UpdateMethod.Update, tweensUpdateCount),
            new TweensHolder(UpdateMethod.FixedUpdate, tweensFixedUpdateCount),
            new TweensHolder(UpdateMethod.LateUpdate, tweensLateUpdateCount),
        ];
    }

    /// <summary>Without a delay it calls back at once, and there is no case to return.</summary>
    public static TweenCase? DelayedCall(
        float delay, SimpleCallback? callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
    {
        // The wait is the duration of the case, not its delay, so its state measures the wait:
        // with a delay of 2 and steps of 0.5 it grows by 0.25 a step and ends on the fourth.
        if (delay > 0)
            return new SystemTweenCases.Default().OnComplete(callback).Start(delay, 0, unscaledTime, tweenType);

        callback?.Invoke();
        return null;
    }

    public static TweenCase DoFloat(
        float startValue, float resultValue, float time, TweenFloatCallback callback,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Float(startValue, resultValue, callback).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DoColor(
        Color startValue, Color resultValue, float time, TweenColorCallback callback,
        bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.ColorCase(startValue, resultValue, callback).Start(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back on every advance until the callback completes the case it is given.</summary>
    public static TweenCase DoWaitForCondition(
        TweenConditionCallback callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Condition(callback).Start(float.MaxValue, 0, unscaledTime, tweenType);

    /// <summary>The first advance may still fall in this frame, so it is not counted.</summary>
    public static TweenCase NextFrame(
        SimpleCallback callback, int framesOffset = 1,
        bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SystemTweenCases.NextFrame(callback, framesOffset).Start(float.MaxValue, 0, unscaledTime, updateMethod);

    /// <summary>Runs a routine for a service that has no component of its own.</summary>
    public static Routine? InvokeCoroutine(IEnumerator enumerator) => instance?.StartRoutine(enumerator);

    public static void StopCustomCoroutine(Routine? coroutine) => coroutine?.Stop();

    public static void AddTween(TweenCase tween)
    {
        if (ListOf(tween.UpdateMethod) is not { } list)
        {
            Log.Error("[Tween]: A tween was started before the Tween module.");
            return;
        }

        // The list comes first because it marks the case active and gives it a slot. A case
        // refused above never reaches the recording collection, which would otherwise wait for a
        // completion that cannot come.
        list.AddTween(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    /// <summary>
    /// This only raises a flag on the list; the slot is freed at the end of that list's next pass,
    /// so slots do not shift under a running loop.
    /// </summary>
    public static void MarkForKilling(TweenCase tween) => ListOf(tween.UpdateMethod)?.MarkForKilling();

    public static void Pause(UpdateMethod tweenType) => ListOf(tweenType)?.Pause();

    /// <summary>
    /// Pausing sets a flag on each case now in the lists, so a case started afterwards runs.
    /// ResumeAll clears the same flag, also on cases that were paused one by one.
    /// </summary>
    public static void PauseAll() => Array.ForEach(tweens, list => list.Pause());

    public static void Resume(UpdateMethod tweenType) => ListOf(tweenType)?.Resume();

    public static void ResumeAll() => Array.ForEach(tweens, list => list.Resume());

    /// <summary>
    /// Cases end where they stand, without completion callbacks, and keep their slots until the
    /// list's next pass. DestroyObject frees the slots at once instead.
    /// </summary>
    public static void Remove(UpdateMethod tweenType) => ListOf(tweenType)?.Kill();

    public static void RemoveAll() => Array.ForEach(tweens, list => list.Kill());

    /// <summary>Every case started from now until <see cref="EndTweenCaseCollection"/> joins the returned collection.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() => activeTweenCaseCollection = new TweenCaseCollection();

    /// <summary>
    /// Only the recording ends: the cases run on, and the returned collection can still stop, skip
    /// or await them.
    /// </summary>
    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    public static void DestroyObject()
    {
        instance?.StopAllRoutines();
        Array.ForEach(tweens, list => list.Clear());
    }

    public static void UnloadStatic()
    {
        // This must come before the fields are reset: with the lists already gone, running cases
        // would stay marked active and routines could not be reached through the instance.
        DestroyObject();
        (instance, tweens, activeTweenCaseCollection) = (null, [], null);
    }

    protected override void OnFixedUpdate() => ListOf(UpdateMethod.FixedUpdate)?.Update(Time.FixedDelta, Time.FixedUnscaledDelta);

    protected override void OnUpdate() => ListOf(UpdateMethod.Update)?.Update(Time.Delta, Time.UnscaledDelta);

    protected override void OnLateUpdate() => ListOf(UpdateMethod.LateUpdate)?.Update(Time.Delta, Time.UnscaledDelta);

    /// <summary>
    /// The array is empty before Init and after UnloadStatic; the null returned then turns the
    /// callers' calls into no-ops.
    /// </summary>
    private static TweensHolder? ListOf(UpdateMethod updateMethod) => tweens.Length > 0 ? tweens[(int)updateMethod] : null;
}
