namespace Tavrin.Framework.Widgets.Kit;

public static partial class Ui
{
    public static RectNode Row(params IEnumerable<SceneNode> children) => View.Row(Space.M, children);

    public static RectNode Column(params IEnumerable<SceneNode> children) => View.Column(Space.M, children);

    public static RectNode Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<SceneNode> children) =>
        View.Grid(columns, new Vector2(cellWidth, cellHeight), Space.S, children);

    /// <inheritdoc cref="View.Spacer"/>
    public static RectNode Spacer() => View.Spacer();

    /// <summary>A column on framed cream, as wide as a popup.</summary>
    public static RectNode Panel(params IEnumerable<SceneNode> children) =>
        Surface("Panel", KitSprites.Panel, PopupPadding with { Top = 84 }, children).Spacing(Space.M).Width(PopupWidth);

    /// <summary>A column raised from a cream panel.</summary>
    public static RectNode Card(params IEnumerable<SceneNode> children) =>
        Surface("Card", KitSprites.Card, new Insets(Space.M, 36, Space.M, 28), children);

    /// <summary>A column sunk into a cream panel.</summary>
    public static RectNode Well(params IEnumerable<SceneNode> children) => Surface("Well", KitSprites.Well, Space.M, children);

    /// <summary>A column raised from the indigo backdrop.</summary>
    public static RectNode DarkCard(params IEnumerable<SceneNode> children) =>
        Surface("Card", KitSprites.DarkCard, new Insets(Space.M, Space.L, Space.M, Space.M), children);

    /// <summary>A column sunk into the indigo backdrop.</summary>
    public static RectNode DarkWell(params IEnumerable<SceneNode> children) =>
        Surface("Well", KitSprites.DarkWell, Space.M, children);

    /// <summary>A column on outlined cream that stands out over anything: hints and toasts.</summary>
    public static RectNode Bubble(params IEnumerable<SceneNode> children) =>
        Surface("Bubble", KitSprites.Bubble, new Insets(Space.L, 52, Space.L, 36), children);

    /// <summary>A title on a banner with folded tails.</summary>
    public static RectNode Ribbon(string title, Tone? tone = null)
    {
        tone ??= Tone.Orange;
        return View.Image(tone.Ribbon,
                View.Label(title, TextStyles.Outlined(68, tone.Edge)).SingleLine().Stretch(new Insets(104, 56, 104, 10)))
            .Named("Ribbon").Width(700);
    }

    /// <summary>A faint line across a column.</summary>
    public static RectNode Divider() => View.Image(KitSprites.Capsule).Tint(Palette.CreamShade).Height(6).FlexWidth();

    /// <summary>A thin bar for a scroll view. Give it its length.</summary>
    public static RectNode Scrollbar(ScrollView view) =>
        View.Image(KitSprites.Capsule, View.Image(KitSprites.Capsule).Tint(Palette.Orange).Stretch().As(out RectNode handle))
            .Named("Scrollbar").Tint(Palette.TableDeep.WithAlpha(0.55f)).Sized(20).With(new Scrollbar(view, handle));

    private static RectNode Surface(string name, Sprite sprite, Insets padding, IEnumerable<SceneNode> children) =>
        View.Column(Space.S, children).Named(name).Padding(padding).Background(sprite);
}
