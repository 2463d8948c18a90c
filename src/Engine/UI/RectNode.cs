namespace Tavrin.Engine.UI;

/// <summary>
/// A rectangle held in its parent's by anchors. Its position is that of its pivot, and under a root canvas its world
/// position is in screen pixels.
/// </summary>
public class RectNode : SceneNode
{
    private Vector2 anchoredPosition;

    public RectNode(string name)
        : base(name)
    {
        Layer = Layer.UI;
        Place();
    }

    /// <summary>The lower-left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => SetAndPlace(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SetAndPlace(ref field, value); } = Anchor.Center;

    /// <summary>The point the node turns and scales about, in fractions of itself.</summary>
    public Vector2 Pivot { get; set => SetAndPlace(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => SetAndPlace(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => SetAndPlace(ref anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect { get; private set; }

    public Vector2 Size
    {
        get => LocalRect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The smallest upright rectangle on the screen that holds the node.</summary>
    public Rect ScreenRect
    {
        get
        {
            Vector2 centre = TransformPoint(new Vector3(LocalRect.Center, 0)).AsVector2();
            Matrix4x4 matrix = LocalToWorld;
            Vector2 size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
            return new Rect(centre - size / 2, size);
        }
    }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>The version of the draw list that this node last took part in.</summary>
    internal int DrawnIn { get; set; } = -1;

    private Rect ParentRect => Parent is RectNode parent ? parent.LocalRect
        : Get<Canvas>() != null ? new Rect(Vector2.Zero, Screen.Size)
        : default;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint => ParentRect.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * ParentRect.Size;

    /// <summary>Sets the width (axis 0) or the height (axis 1).</summary>
    public void SetSize(int axis, float size) => SizeDelta = SizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => InverseTransformPoint(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>
    /// Runs the pending layout of this node's whole tree now, for code that can't wait for the end of the frame.
    /// </summary>
    public void UpdateLayout()
    {
        RectNode top = this;
        while (top.Parent is RectNode { IsActive: true } parent && top.IsActive)
            top = parent;
        LayoutPass.Run(top);
    }

    internal void InvalidateLayout()
    {
        for (SceneNode? node = this; node != null; node = node.Parent)
            (node as RectNode)?.NeedsLayout = true;
    }

    /// <summary>Costs nothing for a node that is not on show, such as one on a closed page.</summary>
    internal void Redraw()
    {
        if (DrawnIn == CanvasSystem.DrawnVersion)
            CanvasSystem.Redraw();
    }

    internal void Place()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        Vector2 size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        InvalidateLayout();
        Redraw();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Place();
    }

    protected override void OnParentChanged()
    {
        Place();
        InvalidateLayout();
    }

    protected override void OnChildrenChanged()
    {
        InvalidateLayout();
        Redraw();
    }

    protected override void OnTransformChanged() => Redraw();

    private void SetAndPlace(ref Vector2 member, Vector2 value)
    {
        if (member == value)
            return;

        member = value;
        Place();
    }
}
