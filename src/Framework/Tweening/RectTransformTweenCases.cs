/*
 * Animates the anchored position and the size of a rectangle. Each tween takes the value at the
 * call as its start, before any delay, and gives PropertyTween a setter that writes the blended
 * value on each step. The arc and the shake pass a blend of their own, while the plain moves and
 * the resize use the standard Lerp for their type. The overloads for a graphic and for a scale
 * factor only work out their arguments and pass them on.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Tweens of a rectangle's place and size.</summary>
public static class RectTransformTweenCases
{
    /// <summary>
    /// AnchoredPosition is replaced whole on each step, so two of these running on one rectangle
    /// overwrite each other.
    /// </summary>
    public static TweenCase DOAnchoredPosition(
        this RectNode rect, Vector2 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(rect, rect.AnchoredPosition, resultValue, (rect, value) => rect.AnchoredPosition = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// AnchoredPosition has no depth, so the start joins its X and Y with the local Z, and
    /// SetAnchoredPosition splits the blended value again.
    /// </summary>
    public static TweenCase DOAnchoredPosition(
        this RectNode rect, Vector3 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(rect, new Vector3(rect.AnchoredPosition, rect.LocalPosition.Z), resultValue, SetAnchoredPosition)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The tween works on the graphic's rectangle, so that is its tween object, and not the
    /// graphic.
    /// </summary>
    public static TweenCase DOAnchoredPosition(
        this Graphic graphic, Vector2 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        graphic.Rect.DOAnchoredPosition(resultValue, time, delay, unscaledTime, updateMethod);

    /// <summary>Moves along an arc: the curve gives the height above the straight way.</summary>
    public static TweenCase DOAnchoredPositionWithVerticalOffset(
        this RectNode rect, Vector2 resultValue, Curve verticalOffset, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                rect, rect.AnchoredPosition, resultValue, (rect, value) => rect.AnchoredPosition = value,
                (start, end, t) => Vector2.Lerp(start, end, t) + Vector2.UnitY * verticalOffset.Evaluate(t))
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Start and result are both the resting position, so completion puts the rectangle back. Each
    /// step adds a random direction of length magnitude * t to that rest and not to the last place,
    /// so the jitter grows without drifting: a magnitude of 10 gives 5 units at an eased progress
    /// of 0.5.
    /// </summary>
    public static TweenCase DOAnchoredPositionShake(
        this RectNode rect, float magnitude, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(
                rect, rect.AnchoredPosition, rect.AnchoredPosition, (rect, value) => rect.AnchoredPosition = value,
                (rest, _, t) => rest + Rng.InsideUnitCircle.Normalized() * magnitude * t)
            .Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOSize(
        this RectNode rect, Vector2 resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        PropertyTween.Of(rect, rect.SizeDelta, resultValue, (rect, value) => rect.SizeDelta = value)
            .Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The factor applies to the size at the call: (100, 40) with 1.5 ends at (150, 60). A second
    /// call made midway multiplies the size reached by then.
    /// </summary>
    public static TweenCase DOSizeScale(
        this RectNode rect, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        rect.DOSize(rect.SizeDelta * resultValue, time, delay, unscaledTime, updateMethod);

    private static void SetAnchoredPosition(RectNode rect, Vector3 position)
    {
        rect.AnchoredPosition = position.AsVector2();
        // LocalPosition is read after the anchored write, so storing the copy keeps the X and Y
        // which that write left and changes only Z.
        rect.LocalPosition = rect.LocalPosition with { Z = position.Z };
    }
}
