/*
 * Provides waits and callback-driven values as tween cases. Default fills in the hooks of
 * TweenCase with nothing, and the other cases override just the ones they need. Float and
 * ColorCase report a value on each step and the exact result on completion, while Until, NextFrame
 * and AsyncOperationTweenCase watch for their own end in Invoke and call Complete. A case of that
 * second kind needs a duration long enough not to end it first, which is why OnCompleted starts
 * its case with float.MaxValue.
 */
namespace Tavrin.Framework.Tweening;

public delegate void TweenConditionCallback(TweenCase tweenCase);

public delegate void TweenFloatCallback(float value);

public delegate void TweenColorCallback(Color color);

/// <summary>The cases that animate no node: waits, and values handed to a callback.</summary>
public static class SystemTweenCases
{
    /// <summary>Calls the action on every step with the two ends and the eased progress between them.</summary>
    public static TweenCase DOAction<T>(
        Action<T, T, float> action, T startValue, T resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        Tween.DoFloat(0, 1, time, progress => action(startValue, resultValue, progress), delay, unscaledTime, updateMethod);

    /// <summary>
    /// Runs on unscaled time, so a paused or slowed game doesn't hold back the check. The callback
    /// is attached before the case starts.
    /// </summary>
    public static TweenCase OnCompleted(this AsyncOperation tweenObject, SimpleCallback onCompleted) =>
        new AsyncOperationTweenCase(tweenObject).OnComplete(onCompleted).Start(float.MaxValue, 0, true, UpdateMethod.Update);

    /// <summary>Only lets time pass.</summary>
    public class Default : TweenCase
    {
        /// <summary>
        /// There is no object here that could go away, so the case stays valid; Until overrides
        /// this for its node.
        /// </summary>
        public override bool Validate() => true;

        public override void Invoke(float deltaTime) { }

        public override void DefaultComplete() { }
    }

    /// <summary>
    /// Hands the case itself to the callback on each step and tests nothing, so any early end is up
    /// to the callback.
    /// </summary>
    public sealed class Condition(TweenConditionCallback callback) : Default
    {
        public override void Invoke(float deltaTime) => callback(this);
    }

    /// <summary>Waits for something on a node, and is dropped when that node goes first.</summary>
    public sealed class Until(SceneNode node, Func<bool> isOver) : Default
    {
        public override bool Validate() => node.IsAlive;

        public override void Invoke(float deltaTime)
        {
            if (isOver())
                Complete();
        }
    }

    public sealed class NextFrame(SimpleCallback callback, int framesOffset) : Default
    {
        /// <summary>
        /// One more than the offset, because Invoke counts down before it tests: an offset of 0
        /// ends on the first step, and an offset of 1 starts at 2 and ends on the second.
        /// </summary>
        private int advancesLeft = framesOffset + 1;

        public override void Invoke(float deltaTime)
        {
            if (--advancesLeft <= 0)
                Complete();
        }

        /// <summary>
        /// The callback belongs to completion; Invoke only counts and never calls it directly.
        /// </summary>
        public override void DefaultComplete() => callback();
    }

    public sealed class Float(float startValue, float resultValue, TweenFloatCallback callback) : Default
    {
        /// <summary>
        /// The blend isn't clamped, so an easing that overshoots shows in the value: from 0 to 10
        /// at an eased progress of 1.1 the callback gets 11.
        /// </summary>
        public override void Invoke(float deltaTime) => callback(startValue + (resultValue - startValue) * EasedState);

        /// <summary>
        /// Reports the exact result, whatever progress the last step had reached.
        /// </summary>
        public override void DefaultComplete() => callback(resultValue);
    }

    public sealed class ColorCase(Color startValue, Color resultValue, TweenColorCallback callback) : Default
    {
        public override void Invoke(float deltaTime) => callback(Color.Lerp(startValue, resultValue, EasedState));

        public override void DefaultComplete() => callback(resultValue);
    }

    public sealed class AsyncOperationTweenCase(AsyncOperation asyncOperation) : Default
    {
        public float Progress => asyncOperation.Progress;

        public bool IsOperationDone => asyncOperation.IsDone;

        public override void Invoke(float deltaTime)
        {
            // The wait ends on Progress reaching 1; IsOperationDone is only there for callers to
            // read.
            if (Progress >= 1)
                Complete();
        }
    }
}
