/*
 * Keeps a text at a fixed offset from a target, updated each frame. It has no timed end of its
 * own.
 */
namespace Tavrin.Framework.Effects;

/// <summary>Grows from nothing and stays over its target.</summary>
public sealed class FollowingTextBehavior(Component floatingText) : FloatingTextBaseBehavior(floatingText)
{
    private SceneNode? followTransform;
    private Vector3 followOffset;

    public float ScaleTime { get; init; } = 0.3f;

    public Curve? ScaleAnimationCurve { get; init; }

    /// <summary>
    /// An overload, not an override: it writes no text or colour, so set those with SetText and
    /// SetColor.
    /// </summary>
    public void Activate(SceneNode followTransform, Vector3 followOffset)
    {
        (this.followTransform, this.followOffset) = (followTransform, followOffset);
        ScaleIn(Node, DefaultScale, ScaleTime, ScaleAnimationCurve);
    }

    /// <summary>
    /// Ends the following but leaves the text visible where it is.
    /// </summary>
    public void Unload() => followTransform = null;

    protected override void OnUpdate()
    {
        if (followTransform is { IsAlive: true })
            Node.Position = followTransform.Position + followOffset;
    }
}
