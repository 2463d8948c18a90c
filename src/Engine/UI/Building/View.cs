namespace Tavrin.Engine.UI.Building;

/// <summary>
/// Unstyled building blocks for interface trees; <see cref="ViewModifiers"/> sizes and places them. Labels, rows, columns
/// and grids fit their content until they are given a size.
/// </summary>
public static class View
{
    /// <summary>A canvas over the whole screen that sorts itself, whether it is a root or inside another.</summary>
    public static RectNode Canvas(string name, int sortingOrder, params IEnumerable<SceneNode> children) =>
        new RectNode(name)
            .With(new Canvas { SortingOrder = sortingOrder, OverrideSorting = true }, new GraphicRaycaster(), new CanvasScaler())
            .Stretch()
            .Containing(children);

    /// <summary>
    /// A canvas that fills its parent and is drawn in its place in the tree, so that it can be switched off cheaply.
    /// </summary>
    public static RectNode Subcanvas(string name, params IEnumerable<SceneNode> children) =>
        new RectNode(name).With(new Canvas(), new GraphicRaycaster()).Stretch().Containing(children);

    /// <summary>An invisible rectangle, 100 by 100, whose children place themselves.</summary>
    public static RectNode Box(string name, params IEnumerable<SceneNode> children) => new RectNode(name).Containing(children);

    /// <summary>A sprite at its own size. It catches the pointer.</summary>
    public static RectNode Image(Sprite sprite, params IEnumerable<SceneNode> children) =>
        new RectNode(sprite.Name) { Size = sprite.Size }.With(new Image(sprite)).Containing(children);

    /// <summary>A sprite fitted into a square. The pointer passes through it.</summary>
    public static RectNode Icon(Sprite? sprite, float size) =>
        new RectNode(sprite?.Name ?? "Icon").Sized(size).With(new Image(sprite) { PreserveAspect = true, RaycastTarget = false });

    /// <summary>A rectangle of plain colour. It catches the pointer.</summary>
    public static RectNode Solid(Color color, params IEnumerable<SceneNode> children) =>
        new RectNode("Solid").With(new Image { Color = color }).Containing(children);

    public static RectNode Label(string text, TextStyle style) =>
        new RectNode("Label").With(new Label(text, style), new ContentFitter());

    public static RectNode Row(float spacing, params IEnumerable<SceneNode> children) =>
        Group("Row", new HorizontalLayout { Spacing = spacing }, children);

    public static RectNode Column(float spacing, params IEnumerable<SceneNode> children) =>
        Group("Column", new VerticalLayout { Spacing = spacing }, children);

    public static RectNode Grid(int columns, Vector2 cellSize, float spacing, params IEnumerable<SceneNode> children) =>
        Group("Grid", new GridLayout { Columns = columns, CellSize = cellSize, Spacing = new Vector2(spacing) }, children);

    /// <summary>Empty room of a fixed size in a row or column.</summary>
    public static RectNode Gap(float size) => new RectNode("Gap").Sized(size);

    /// <summary>Takes up the spare width of a row.</summary>
    public static RectNode Spacer() => Gap(0).FlexWidth();

    /// <summary>A masked window on content that scrolls up and down. The content gets the window's width.</summary>
    public static RectNode VerticalScroll(RectNode content) =>
        Scroll(content.StretchAcross(Anchor.Top), horizontal: false);

    /// <summary>A masked window on content that scrolls sideways. The content gets the window's height.</summary>
    public static RectNode HorizontalScroll(RectNode content) =>
        Scroll(content.StretchDown(Anchor.Left), horizontal: true);

    private static RectNode Scroll(RectNode content, bool horizontal) =>
        new RectNode("Scroll").With(new RectMask(), new ScrollView(content, horizontal)).Containing(content);

    private static RectNode Group(string name, LayoutGroup layout, IEnumerable<SceneNode> children) =>
        new RectNode(name).With(layout, new ContentFitter()).Containing(children);
}
