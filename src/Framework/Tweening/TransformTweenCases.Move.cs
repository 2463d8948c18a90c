/*
 * Moves nodes in world or local space, along whole vectors or single axes. The fixed-goal moves
 * read their start at the call and give PropertyTween a setter. The single-axis setters read the
 * position anew on each step and replace one component, so moves on different axes can run
 * together on a node. The move onto another node uses Chase, which reads the target's position on
 * each step. The shake blends from the resting position to itself, with a random offset that grows
 * with progress.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of a node's position, rotation and scale.</summary>
public static partial class TransformTweenCases
{
    /// <summary>
    /// Writes all three axes on each step, which undoes what a single-axis move on the same node
    /// wrote before it.
    /// </summary>
    public static TweenCase DOMove(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Position, resultValue, (node, value) => node.Position = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The node's current Y and Z are kept on each step, and not the ones it had at the call.
    /// </summary>
    public static TweenCase DOMoveX(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Position.X, resultValue, (node, value) => node.Position = node.Position with { X = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Leaves X and Z to other code, so a jump in height can run beside DOMoveXZ.
    /// </summary>
    public static TweenCase DOMoveY(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Position.Y, resultValue, (node, value) => node.Position = node.Position with { Y = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The goal is a world coordinate and not a distance: from Z 4, a result of 10 moves the node
    /// by 6.
    /// </summary>
    public static TweenCase DOMoveZ(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.Position.Z, resultValue, (node, value) => node.Position = node.Position with { Z = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Ends on the target, wherever it has moved to by then.</summary>
    public static TweenCase DOMove(
        this SceneNode node, SceneNode target, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Chase(node, target, (start, end, t) => Vector3.Lerp(start, end, t))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// X and Z travel packed in a Vector2, so value.Y in the setter is the world Z. Results of 3
    /// and 7 end at X 3 and Z 7, with the height left as it is.
    /// </summary>
    public static TweenCase DOMoveXZ(
        this SceneNode node, float resultValueX, float resultValueZ, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, new Vector2(node.Position.X, node.Position.Z), new Vector2(resultValueX, resultValueZ),
                (node, value) => node.Position = node.Position with { X = value.X, Z = value.Y })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Start and result are in the parent's space, so a parent that moves meanwhile carries the
    /// node along.
    /// </summary>
    public static TweenCase DOLocalMove(
        this SceneNode node, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(node, node.LocalPosition, resultValue, (node, value) => node.LocalPosition = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Follows the parent's X axis, which differs from the world's when the parent is turned.
    /// </summary>
    public static TweenCase DOLocalMoveX(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalPosition.X, resultValue,
                (node, value) => node.LocalPosition = node.LocalPosition with { X = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Reads LocalPosition on each step and replaces Y alone, so local moves on X and Z can run
    /// beside it.
    /// </summary>
    public static TweenCase DOLocalMoveY(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalPosition.Y, resultValue,
                (node, value) => node.LocalPosition = node.LocalPosition with { Y = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start is the local Z at the call; a Z set during the delay is overwritten when the steps
    /// begin.
    /// </summary>
    public static TweenCase DOLocalMoveZ(
        this SceneNode node, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.LocalPosition.Z, resultValue,
                (node, value) => node.LocalPosition = node.LocalPosition with { Z = value })
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Jitters ever harder, and ends where it began.</summary>
    public static TweenCase DOShake(
        this SceneNode node, float magnitude, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                node, node.Position, node.Position, SetPosition, (rest, _, t) => rest + Rng.OnUnitSphere * magnitude * t)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Shared as the setter by the shake and by the curved moves, which pass a blend of their own
    /// after it.
    /// </summary>
    private static void SetPosition(SceneNode node, Vector3 position) => node.Position = position;
}
