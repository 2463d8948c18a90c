/*
 * Binds the looping tween of TweenBehavior to concrete properties: scale, rotation, anchored
 * position, colour and opacity. The base class reads TargetValue once at creation, then writes it
 * at the start of each round and on each step of the tween. Blend gives the values between, and is
 * also called with t = 2 when an Increment loop works out its next end.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Animates the node's local scale.</summary>
public sealed class ScaleTweenBehavior : TweenBehavior<SceneNode, Vector3>
{
    protected override SceneNode TargetComponent => Node;

    protected override Vector3 TargetValue
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}

/// <summary>Animates the node's local Euler angles, so one round may be a full turn.</summary>
public sealed class RotateTweenBehavior : TweenBehavior<SceneNode, Vector3>
{
    protected override SceneNode TargetComponent => Node;

    protected override Vector3 TargetValue
    {
        get => Node.LocalEulerAngles;
        set => Node.LocalEulerAngles = value;
    }

    /// <summary>
    /// Each angle is blended as a plain number, not along the shortest arc: from 0 to 360 the
    /// midpoint is 180, where a shortest-arc blend would not move at all.
    /// </summary>
    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}

/// <summary>Animates the anchored position of its rectangle.</summary>
public sealed class AnchoredPositionTweenBehavior : TweenBehavior<RectNode, Vector2>
{
    /// <summary>
    /// The node must be a RectNode; on any other the cast throws, first when the start value is
    /// read at creation.
    /// </summary>
    protected override RectNode TargetComponent => (RectNode)Node;

    protected override Vector2 TargetValue
    {
        get => TargetComponent.AnchoredPosition;
        set => TargetComponent.AnchoredPosition = value;
    }

    protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);
}

/// <summary>Animates the colour of the graphic on its node.</summary>
public sealed class ColorTweenBehavior : TweenBehavior<Graphic, Color>
{
    /// <summary>
    /// Looked up again on each access, so also on each step of the tween, and never held in a
    /// field.
    /// </summary>
    protected override Graphic TargetComponent => Node.Require<Graphic>();

    protected override Color TargetValue
    {
        get => TargetComponent.Color;
        set => TargetComponent.Color = value;
    }

    protected override Color Blend(Color from, Color to, float t) => Color.Lerp(from, to, t);
}

/// <summary>Animates the opacity of its whole branch.</summary>
public sealed class FadeTweenBehavior : TweenBehavior<CanvasGroup, float>
{
    protected override CanvasGroup TargetComponent => Node.GetOrSetComponent<CanvasGroup>();

    protected override float TargetValue
    {
        get => TargetComponent.Alpha;
        set => TargetComponent.Alpha = value;
    }

    /// <summary>
    /// float.Lerp does not clamp t: an Increment loop from 0.2 to 0.5 next ends at 0.8, and further
    /// rounds go past 1.
    /// </summary>
    protected override float Blend(float from, float to, float t) => float.Lerp(from, to, t);
}
