/*
 * Moves nodes along Bezier curves or after another node. Curves to a fixed point keep the start,
 * end and control points from the call. Chase keeps only its start and asks for the target's
 * position on each step, so its path bends as the target moves, and it still arrives at the end of
 * its duration. Follow has no planned arrival: it advances by speed and completes on distance.
 * ControlPoint turns offsets into the point that shapes an arc, and the Bezier methods evaluate
 * the curve.
 */
namespace Tavrin.Framework.Tweening;

public static partial class TransformTweenCases
{
    /// <summary>
    /// The control point pulls the path without lying on it: with both ends at height 0 and the
    /// control at 8, the middle of the path is at 4.
    /// </summary>
    public static TweenCase DOBezierMove(
        this SceneNode node, Vector3 resultValue, Vector3 controlPoint, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Position, resultValue, SetPosition, (start, end, t) => Bezier(start, controlPoint, end, t))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The path sets out towards the first control point and arrives from the direction of the
    /// second, so the two can shape an S.
    /// </summary>
    public static TweenCase DOBezierMove(
        this SceneNode node, Vector3 resultValue, Vector3 firstControlPoint, Vector3 secondControlPoint, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.Position, resultValue, SetPosition,
                (start, end, t) => Bezier(start, firstControlPoint, secondControlPoint, end, t))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>An arc whose middle is pulled up, to the right of the way, and along it.</summary>
    public static TweenCase DOBezierMove(
        this SceneNode node, Vector3 resultValue, float upOffset, float rightOffset, float forwardOffset, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        node.DOBezierMove(
            resultValue, ControlPoint(node.Position, resultValue, new Vector3(rightOffset, upOffset, forwardOffset)),
            time, delay, unscaledTime, updateMethod);

    /// <summary>The same arc, onto a target that moves.</summary>
    public static TweenCase DOBezierFollow(
        this SceneNode node, SceneNode target, float upOffset, float rightOffset, float forwardOffset, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Chase(node, target, (start, end, t) =>
                Bezier(start, ControlPoint(start, end, new Vector3(rightOffset, upOffset, forwardOffset)), end, t))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Heads for the target at a steady speed until it is near enough.</summary>
    public static TweenCase DoFollow(
        this SceneNode node, SceneNode target, float speed, float minimumDistance,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Follow(node, target, speed, minimumDistance).Start(float.MaxValue, delay, unscaledTime, updateMethod);

    private static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t)
    {
        // Clamped because an easing may leave 0..1: an overshoot waits at the end of the curve and
        // doesn't run on past it.
        t = Scalar.Clamp01(t);
        return Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
    }

    /// <summary>
    /// Blends two three-point curves that share the control points, which gives the cubic curve.
    /// With the ends at height 0 and both controls at 8, each half gives 6 and 2 at its ends of the
    /// blend's symmetry, and the middle is at 6. The inner calls clamp t themselves, so the clamp
    /// here is for the outer Lerp.
    /// </summary>
    private static Vector3 Bezier(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float t) =>
        Vector3.Lerp(Bezier(start, first, second, t), Bezier(first, second, end, t), Scalar.Clamp01(t));

    /// <summary>
    /// Starts from the midpoint and adds the offsets, X to the right, Y up and Z forward. From (0,
    /// 0, 0) to (0, 0, 10), offsets of (2, 3, 1) give (2, 3, 6).
    /// </summary>
    private static Vector3 ControlPoint(Vector3 start, Vector3 end, Vector3 offsets)
    {
        var forward = (end - start).Normalized();
        // Turning the world's X axis, and not crossing with world up, still gives a right side
        // when the way runs straight up or down.
        var right = TurnFromForward(forward).Rotate(Vector3.UnitX);
        return (start + end) / 2 + right * offsets.X + Vector3.UnitY * offsets.Y + forward * offsets.Z;
    }

    /// <summary>The shortest turn that takes world forward onto the unit direction.</summary>
    private static Quaternion TurnFromForward(Vector3 direction) => direction.Z < -0.999999f
        ? Rotations.Euler(0, 180, 0)
        : Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitZ, direction), 1 + direction.Z));

    /// <summary>Travels along a path whose end is the target's current position.</summary>
    private sealed class Chase(SceneNode node, SceneNode target, Func<Vector3, Vector3, float, Vector3> path)
        : TweenCaseFunction<SceneNode, Vector3>(node, node.Position, target.Position)
    {
        /// <summary>
        /// Invoke and DefaultComplete both read the target's position, so the case is valid only
        /// while the target is alive as well as the node.
        /// </summary>
        public override bool Validate() => base.Validate() && target.IsAlive;

        public override void Invoke(float deltaTime) => TweenObject.Position = path(StartValue, target.Position, EasedState);

        /// <summary>
        /// Lands on the target's present position; the ResultValue taken at construction is where
        /// it was at the call.
        /// </summary>
        public override void DefaultComplete() => TweenObject.Position = target.Position;
    }

    /// <summary>
    /// The positions given to the base only fill its start and result; each step works from where
    /// the node and target are now.
    /// </summary>
    private sealed class Follow(SceneNode node, SceneNode target, float speed, float minimumDistance)
        : TweenCaseFunction<SceneNode, Vector3>(node, node.Position, target.Position)
    {
        public override bool Validate() => base.Validate() && target.IsAlive;

        public override void Invoke(float deltaTime)
        {
            // The step length is speed times time: a speed of 4 over 0.5 seconds covers up to 2
            // units.
            TweenObject.Position = Vectors.MoveTowards(TweenObject.Position, target.Position, speed * deltaTime);
            // Compares squares, which spares a square root: for a minimum distance of 3 the limit
            // is 9.
            if (Vector3.DistanceSquared(TweenObject.Position, target.Position) <= minimumDistance * minimumDistance)
                Complete();
        }

        /// <summary>
        /// Empty so that the node stays where it came near enough and doesn't jump onto the target.
        /// </summary>
        public override void DefaultComplete() { }
    }
}
