/*
 * Animates a container inside the node, so that the rise and the following don't interfere: tweens
 * move, scale and fade the container, while OnLateUpdate moves the node itself over its target.
 * The end of the container's move finishes the pop-up.
 */
namespace Tavrin.Framework.Effects;

/// <summary>An icon and a text that rise and fade together, and can stay over a moving target.</summary>
public sealed class FloatingTextUpgradesBehavior(CanvasGroup containerCanvasGroup, Image iconImage, Label floatingText)
    : FloatingTextBaseBehavior(floatingText)
{
    private SceneNode? targetTransform;
    private Vector3 targetOffset;

    public Vector3 Offset { get; init; } = Vector3.UnitY;

    public float Time { get; init; } = 1;

    public Ease.Type Easing { get; init; }

    public float ScaleTime { get; init; } = 0.3f;

    public Curve? ScaleAnimationCurve { get; init; }

    public float FadeTime { get; init; } = 1;

    public Ease.Type FadeEasing { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        // Forgets the target of a pooled copy's last use, which means FixToTarget has to be called
        // after Activate.
        targetTransform = null;
        Write(text, color);

        var container = containerCanvasGroup.Node;
        // The last run may have left the container faded out and moved by Offset, so both are
        // reset.
        containerCanvasGroup.Alpha = 1;
        container.LocalPosition = Vector3.Zero;
        ScaleIn(container, new Vector3(scaleMultiplier), ScaleTime, ScaleAnimationCurve);
        Track(containerCanvasGroup.DOFade(0, FadeTime)).SetEasing(FadeEasing);
        Track(container.DOLocalMove(Offset, Time)).SetEasing(Easing).OnComplete(End);
    }

    public void SetIconAndColor(Sprite icon, Color color)
    {
        (iconImage.Sprite, iconImage.Color) = (icon, color);
        SetColor(color);
    }

    public void FixToTarget(SceneNode target, Vector3 offset) => (targetTransform, targetOffset) = (target, offset);

    /// <summary>
    /// If the target is destroyed, the node stays where it last was and the animation runs on.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (targetTransform is { IsAlive: true })
            Node.Position = targetTransform.Position + targetOffset;
    }

    protected override void End()
    {
        // Detached before the base switches the node off and raises the completion event.
        Node.SetParent(null);
        base.End();
    }
}
