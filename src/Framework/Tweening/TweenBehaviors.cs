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

    protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, t);
}
