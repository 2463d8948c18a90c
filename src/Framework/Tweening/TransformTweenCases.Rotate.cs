/*
 * Turns nodes to a rotation, towards a point, or steadily at a given rate. The quaternion
 * overloads take the shorter way round, while those with Euler angles blend the three numbers as
 * they are and can make full turns. The look-at tweens work out their goal once, from the node's
 * position at the call, and don't aim again if the node moves. Spin has no goal and adds up its
 * turn on each step until its time is over.
 */
namespace Tavrin.Framework.Tweening;

public static partial class TransformTweenCases
{
    /// <summary>The side of a flat object that is turned to face a point.</summary>
    public enum LookAtType
    {
        Up,
        Right,
        Forward,
    }

    /// <summary>
    /// Quaternion.Lerp goes the shorter way, so this never turns by more than half a circle.
    /// </summary>
    public static TweenCase DORotate(
        this SceneNode node, Quaternion resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Rotation, resultValue, (node, value) => node.Rotation = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The numbers are blended without wrapping: from 350 to 10 degrees the node turns back through
    /// 180, and a result of 370 takes the short way.
    /// </summary>
    public static TweenCase DORotate(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.EulerAngles, resultValue, (node, value) => node.EulerAngles = value)
            .Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalRotate(
        this SceneNode node, Quaternion resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.LocalRotation, resultValue, (node, value) => node.LocalRotation = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// A result of 720 from a local angle of 0 makes two full turns, which the quaternion overload
    /// can't express.
    /// </summary>
    public static TweenCase DOLocalRotate(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.LocalEulerAngles, resultValue, (node, value) => node.LocalEulerAngles = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Turns by so many degrees a second of game time.</summary>
    public static TweenCase DORotateConstant(
        this SceneNode node, Vector3 rotationVector, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Spin(node, rotationVector)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Slerp in place of the default Lerp keeps the turning speed even under a linear easing.
    /// </summary>
    public static TweenCase DOLookAt(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.Rotation, Rotations.LookAlong(resultValue - node.Position),
                (node, value) => node.Rotation = value, Quaternion.Slerp)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The setter builds the rotation from the Z angle alone, so any tilt about X or Y is gone from
    /// the first step. The angle is blended as a plain number: from 170 to -170 it turns by 340
    /// degrees.
    /// </summary>
    public static TweenCase DOLookAt2D(
        this SceneNode node, Vector3 resultValue, LookAtType type, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.EulerAngles.Z, AngleOf(resultValue - node.Position, type),
                (node, angle) => node.Rotation = Rotations.Euler(0, 0, angle))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Atan2 measures from the X axis, so a point straight above gives 90. For Up that becomes 0,
    /// as an unturned object's top already faces it; for Right it stays 90.
    /// </summary>
    private static float AngleOf(Vector3 direction, LookAtType type) =>
        MathF.Atan2(direction.Y, direction.X) * Scalar.RadiansToDegrees - (type == LookAtType.Up ? 90 : 0);

    /// <summary>
    /// The rate travels as ResultValue, in degrees a second for each axis, and StartValue keeps the
    /// angles at the call.
    /// </summary>
    private sealed class Spin(SceneNode node, Vector3 speed)
        : TweenCaseFunction<SceneNode, Vector3>(node, node.EulerAngles, speed)
    {
        // Summed here: angles read back from the node fold over at a pitch of 90 degrees.
        private Vector3 turned;

        public override void Invoke(float deltaTime)
        {
            // Uses Time.Delta and not the deltaTime passed in, so unscaledTime doesn't change the
            // turning rate. At 90 degrees a second, a step of 0.02 seconds adds 1.8 degrees.
            turned += ResultValue * Time.Delta;
            TweenObject.EulerAngles = StartValue + turned;
        }

        /// <summary>
        /// There is no final rotation to set, so the node keeps the angles of its last step.
        /// </summary>
        public override void DefaultComplete() { }
    }
}
