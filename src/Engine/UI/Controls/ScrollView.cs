namespace Tavrin.Engine.UI.Controls;

/// <summary>
/// Moves its content inside its own rectangle by drag or wheel, coasting after a flick and springing back at the ends.
/// </summary>
public sealed class ScrollView(RectNode content, bool horizontal = false) : RectComponent, IDragHandler
{
    private const float Friction = 3.5f;
    private const float SpringRate = 14;
    private const float PullResistance = 0.4f;
    private const float RestingSpeed = 8;
    private const float SpeedPerNotch = 700;
    private const float SpeedSmoothing = 20;

    private float velocity;
    private float offsetAtDragStart;
    private Vector2 dragStart;
    private bool isDragging;

    public RectNode Content => content;

    public bool Horizontal => horizontal;

    /// <summary>How far the content can travel; 0 when all of it is in view.</summary>
    public float Range => MathF.Max(0, content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>0 at the top or left, 1 at the other end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            Rect.UpdateLayout();
            StopMovement();
            Offset = value * Range;
        }
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => horizontal ? Progress : 0;
        set => Progress = horizontal ? value : Progress;
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => horizontal ? 1 : 1 - Progress;
        set => Progress = horizontal ? Progress : 1 - value;
    }

    private int Axis => horizontal ? 0 : 1;

    private Vector2 Forward => horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// The distance scrolled. The content hangs from the top or left edge, so it starts at anchored position 0.
    /// </summary>
    private float Offset
    {
        get => Vector2.Dot(content.AnchoredPosition, Forward);
        set => content.AnchoredPosition = content.AnchoredPosition * (Vector2.One - Vector2.Abs(Forward)) + Forward * value;
    }

    public void StopMovement() => velocity = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        velocity = 0;
        dragStart = Rect.ScreenToLocal(pointer.Position);
        offsetAtDragStart = Offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        float pulled = offsetAtDragStart + Vector2.Dot(Rect.ScreenToLocal(pointer.Position) - dragStart, Forward);
        float next = float.Lerp(Math.Clamp(pulled, 0, Range), pulled, PullResistance);
        float seconds = Time.UnscaledDelta;
        if (seconds > 0)
            velocity = float.Lerp(velocity, (next - Offset) / seconds, MathF.Min(1, seconds * SpeedSmoothing));
        Offset = next;
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (pointer.Wheel > 0 ? Offset > 0 : Offset < Range)
            velocity -= pointer.Wheel * SpeedPerNotch;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float offset = Offset;
        float nearest = Math.Clamp(offset, 0, Range);
        if (isDragging || (velocity == 0 && offset == nearest))
            return;

        float seconds = Time.UnscaledDelta;
        if (offset != nearest)
        {
            offset = float.Lerp(nearest, offset, MathF.Exp(-SpringRate * seconds));
            if (MathF.Abs(offset - nearest) < 0.5f)
                offset = nearest;
            velocity *= MathF.Exp(-2 * SpringRate * seconds);
        }

        velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
        Offset = offset + velocity * seconds;
    }
}
