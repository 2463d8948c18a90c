namespace Tavrin.Engine.UI.Building;

/// <summary>
/// Chained calls that size, place and dress a rectangle. A node placed by hand (<see cref="At"/>, <see cref="Dock"/>,
/// any stretch) is left alone by its parent's layout.
/// </summary>
public static class ViewModifiers
{
    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    public static RectNode Sized(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Sized(this RectNode node, float side) => node.Sized(side, side);

    public static RectNode Width(this RectNode node, float width)
    {
        node.Get<ContentFitter>()?.FitWidth = false;
        node.SetSize(0, width);
        return node;
    }

    public static RectNode Height(this RectNode node, float height)
    {
        node.Get<ContentFitter>()?.FitHeight = false;
        node.SetSize(1, height);
        return node;
    }

    /// <summary>Takes a share of a row's spare width, or the whole width of a column.</summary>
    public static RectNode FlexWidth(this RectNode node, float weight = 1)
    {
        node.Element().FlexibleWidth = weight;
        return node;
    }

    /// <summary>Takes a share of a column's spare height, or the whole height of a row.</summary>
    public static RectNode FlexHeight(this RectNode node, float weight = 1)
    {
        node.Element().FlexibleHeight = weight;
        return node;
    }

    /// <summary>Puts the node's centre at an offset (Y up) from a point of its parent.</summary>
    public static RectNode At(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Element().IgnoreLayout = true;
        node.AnchorMin = anchor;
        node.AnchorMax = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the node's own edge or corner at an offset (Y up) from the same one of its parent.</summary>
    public static RectNode Dock(this RectNode node, Vector2 anchor, float x = 0, float y = 0) =>
        node.PivotAt(anchor).At(anchor, x, y);

    public static RectNode PivotAt(this RectNode node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static RectNode Stretch(this RectNode node, Insets margin = default) =>
        node.Span(0, margin.Left, margin.Right).Span(1, margin.Bottom, margin.Top);

    /// <summary>Spans the parent's width, docked to its top, centre or bottom.</summary>
    public static RectNode StretchAcross(this RectNode node, Vector2 edge, float y = 0, float margin = 0) =>
        node.Dock(edge, 0, y).Span(0, margin, margin);

    /// <summary>Spans the parent's height, docked to its left, centre or right.</summary>
    public static RectNode StretchDown(this RectNode node, Vector2 edge, float x = 0, float margin = 0) =>
        node.Dock(edge, x).Span(1, margin, margin);

    public static RectNode Rotated(this RectNode node, float degreesAnticlockwise)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degreesAnticlockwise);
        return node;
    }

    /// <summary>For a row, column or grid: the room between its edge and its children.</summary>
    public static RectNode Padding(this RectNode node, Insets padding)
    {
        node.Require<LayoutGroup>().Padding = padding;
        return node;
    }

    public static RectNode Padding(this RectNode node, float horizontal, float vertical) =>
        node.Padding(new Insets(horizontal, vertical));

    /// <summary>For a row or column: the room between its children.</summary>
    public static RectNode Spacing(this RectNode node, float spacing)
    {
        node.Require<LinearLayout>().Spacing = spacing;
        return node;
    }

    /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
    public static RectNode Align(this RectNode node, Vector2 alignment)
    {
        node.Get<LayoutGroup>()?.Alignment = alignment;
        return node.Restyle(style => style with { Alignment = alignment });
    }

    public static RectNode FontSize(this RectNode node, float size) => node.Restyle(style => style with { Size = size });

    /// <summary>Makes a label shrink instead of wrap.</summary>
    public static RectNode SingleLine(this RectNode node) => node.Restyle(style => style with { Wrap = false });

    /// <summary>Colours a label's letters, or tints any other graphic.</summary>
    public static RectNode Tint(this RectNode node, Color color)
    {
        if (node.Get<Label>() is { } label)
            label.TextColor = color;
        else
            node.Require<Graphic>().Color = color;
        return node;
    }

    /// <summary>Draws a sprite behind the node's children.</summary>
    public static RectNode Background(this RectNode node, Sprite sprite, Color? tint = null) =>
        node.With(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>Gives the branch an opacity group.</summary>
    public static RectNode Opacity(this RectNode node, float alpha = 1)
    {
        node.Group().Alpha = alpha;
        return node;
    }

    /// <summary>Lets the pointer pass through the whole branch.</summary>
    public static RectNode PassThrough(this RectNode node)
    {
        node.Group().BlocksRaycasts = false;
        return node;
    }

    /// <summary>Makes the node a button if it is not one yet, and listens to it.</summary>
    public static RectNode OnClick(this RectNode node, Action? clicked = null)
    {
        (node.Get<Button>() ?? node.Add(new Button())).Clicked += clicked;
        return node;
    }

    /// <summary>Keeps the first component of a kind on the node or below it, such as a button's label.</summary>
    public static RectNode Ref<T>(this RectNode node, out T component) where T : Component?
    {
        component = (T)node.GetAllInChildren<Component>().First(found => found is T);
        return node;
    }

    private static LayoutElement Element(this RectNode node) => node.Get<LayoutElement>() ?? node.Add(new LayoutElement());

    private static CanvasGroup Group(this RectNode node) => node.Get<CanvasGroup>() ?? node.Add(new CanvasGroup());

    private static RectNode Restyle(this RectNode node, Func<TextStyle, TextStyle> change)
    {
        if (node.Get<Label>() is { } label)
            label.Style = change(label.Style);
        return node;
    }

    private static RectNode Span(this RectNode node, int axis, float before, float after)
    {
        node.Element().IgnoreLayout = true;
        _ = axis == 0 ? node.Width(0) : node.Height(0);
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.SizeDelta = node.SizeDelta.WithElement(axis, -before - after);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, float.Lerp(before, -after, node.Pivot[axis]));
        return node;
    }
}
