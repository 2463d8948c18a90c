/*
 * Scales nodes in local space: to one value, through two values in a row, or to and fro. The plain
 * tweens read the scale at the call and go through PropertyTween, with single-axis setters that
 * leave the other components alone. Push splits one duration into two legs with an easing each.
 * PingPong runs on its own clock with a duration of float.MaxValue, so it swings until something
 * else stops it. The float overloads spread one number over the three axes.
 */
namespace Tavrin.Framework.Tweening;

public static partial class TransformTweenCases
{
    /// <summary>
    /// The result is a scale and not a factor: a node at 2 that is given 1 shrinks to half its
    /// size.
    /// </summary>
    public static TweenCase DOScale(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.LocalScale, resultValue, (node, value) => node.LocalScale = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// All three axes end equal, so a node stretched to (1, 2, 1) loses its proportions on the way.
    /// </summary>
    public static TweenCase DOScale(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        node.DOScale(new Vector3(resultValue), time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Y and Z are read anew on each step, so tweens of the other axes can run at the same time.
    /// </summary>
    public static TweenCase DOScaleX(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalScale.X, resultValue,
                (node, value) => node.LocalScale = node.LocalScale with { X = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start is the Y scale at the call, before any delay, and not the one at the first step.
    /// </summary>
    public static TweenCase DOScaleY(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalScale.Y, resultValue,
                (node, value) => node.LocalScale = node.LocalScale with { Y = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Writes Z alone, which leaves a squash on X and Y undisturbed.
    /// </summary>
    public static TweenCase DOScaleZ(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalScale.Z, resultValue,
                (node, value) => node.LocalScale = node.LocalScale with { Z = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Scales to the first value and from there to the second.</summary>
    public static TweenCase DOPushScale(
        this SceneNode node, Vector3 firstScale, Vector3 secondScale, float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Push(node, firstScale, secondScale, firstScaleTime, firstScaleEasing, secondScaleEasing)
            .Start(firstScaleTime + secondScaleTime, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The total duration is the sum of both times, which the vector overload works out from the
    /// values passed on here.
    /// </summary>
    public static TweenCase DOPushScale(
        this SceneNode node, float firstScale, float secondScale, float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        node.DOPushScale(
            new Vector3(firstScale), new Vector3(secondScale), firstScaleTime, secondScaleTime,
            firstScaleEasing, secondScaleEasing, delay, unscaledTime, updateMethod);

    /// <summary>Swings from the smallest scale to the largest and back once in each period, until it is stopped.</summary>
    public static TweenCase DOPingPongScale(
        this SceneNode node, float minValue, float maxValue, float time, Ease.Type positiveScaleEasing,
        Ease.Type negativeScaleEasing,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PingPong(node, minValue, maxValue, time, positiveScaleEasing, negativeScaleEasing)
            .Start(float.MaxValue, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The base gets the current scale as its start and the second scale as its result; the first
    /// scale is only a stop on the way.
    /// </summary>
    private sealed class Push(
        SceneNode node, Vector3 first, Vector3 second, float firstTime, Ease.Type firstEase, Ease.Type secondEase)
        : TweenCaseFunction<SceneNode, Vector3>(node, node.LocalScale, second)
    {
        public override void Invoke(float deltaTime)
        {
            // Taken from State and not EasedState, because each leg applies its own easing; one
            // set on the whole case doesn't shape the motion.
            float elapsed = Duration * State;
            // Picks the leg and its progress from 0 to 1. With times of 0.2 and 0.3, a State of
            // 0.3 is 0.15 seconds, or 0.75 of the first leg; a State of 0.7 is 0.35 seconds, or
            // half of the second. The moment of firstTime itself counts as the end of the first
            // leg.
            var (from, to, progress, ease) = elapsed <= firstTime
                ? (StartValue, first, Scalar.InverseLerp(0, firstTime, elapsed), firstEase)
                : (first, ResultValue, Scalar.InverseLerp(firstTime, Duration, elapsed), secondEase);
            // Vector3.Lerp doesn't clamp, so an easing that overshoots carries the scale past the
            // end of its leg.
            TweenObject.LocalScale = Vector3.Lerp(from, to, Ease.Interpolate(progress, ease));
        }

        public override void DefaultComplete() => TweenObject.LocalScale = ResultValue;
    }

    /// <summary>
    /// The swing runs between min and max whatever scale the node had, so the first step jumps to
    /// near min.
    /// </summary>
    private sealed class PingPong(SceneNode node, float min, float max, float period, Ease.Type upEase, Ease.Type downEase)
        : TweenCaseFunction<SceneNode, float>(node, min, max)
    {
        /// <summary>
        /// Counts real steps here, since State would barely move against a duration of
        /// float.MaxValue.
        /// </summary>
        private float elapsed;

        public override void Invoke(float deltaTime)
        {
            elapsed += deltaTime;
            // Gives the place in the period as 0 to 2, where below 1 is the way up. With a period
            // of 2 seconds, 2.5 seconds wraps to 0.5 and gives 0.5, halfway up; 3.5 gives 1.5,
            // halfway down. A period of zero or less gives 0, which avoids the division and holds
            // the start of the way up.
            float halves = period > 0 ? Scalar.Repeat(elapsed, period) / period * 2 : 0;
            // Each way has its own easing over a progress of 0 to 1, which is why the way down
            // takes 1 off.
            TweenObject.LocalScale = new Vector3(halves < 1
                ? float.Lerp(StartValue, ResultValue, Ease.Interpolate(halves, upEase))
                : float.Lerp(ResultValue, StartValue, Ease.Interpolate(halves - 1, downEase)));
        }

        /// <summary>
        /// Completing ends at the smallest scale, where each period begins, and not at the scale
        /// from before the tween.
        /// </summary>
        public override void DefaultComplete() => TweenObject.LocalScale = new Vector3(StartValue);
    }
}
