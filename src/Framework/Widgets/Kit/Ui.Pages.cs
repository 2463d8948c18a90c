namespace Tavrin.Framework.Widgets.Kit;

/// <summary>
/// The interface kit. A layout is a tree of these calls, sized and placed with <see cref="ViewModifiers"/>;
/// <c>.Ref(out component)</c> and <c>.As(out node)</c> keep hold of its parts.
/// </summary>
public static partial class Ui
{
    public const float PopupWidth = 920;

    private static readonly Insets PopupPadding = new(Left: 76, Bottom: 104, Right: 76, Top: 136);

    /// <summary>
    /// A page that hides the world behind the indigo backdrop. Its children place themselves; see <see cref="PageFrame"/>.
    /// </summary>
    public static RectNode Page(string name, params IEnumerable<SceneNode> children)
    {
        RectNode page = Hud(name, children);
        page.AddChild(Backdrop()).SetSiblingIndex(0);
        return page;
    }

    /// <summary>A page through which the world can be seen and touched; see <see cref="PageFrame"/>.</summary>
    public static RectNode Hud(string name, params IEnumerable<SceneNode> children) =>
        View.Subcanvas(name, SafeArea(children).As(out RectNode safeArea)).With(new PageFrame { SafeArea = safeArea });

    public static RectNode Popup(string title, params IEnumerable<SceneNode> children) => Popup(title, Tone.Orange, children);

    /// <summary>
    /// A dimmed screen with a cream panel that grows to fit a column of children; see <see cref="PopupFrame"/>.
    /// </summary>
    public static RectNode Popup(string title, Tone tone, params IEnumerable<SceneNode> children) =>
        View.Subcanvas(title,
                Dimmer().OnClick().Ref(out Image dimmer).Ref(out Button dimmerButton),
                SafeArea(
                    Panel(children).Padding(PopupPadding).At(Anchor.Center).As(out RectNode panel).Containing(
                        Ribbon(title, tone).At(Anchor.Top, 0, -16).Ref(out Label titleLabel),
                        CloseButton().At(Anchor.TopRight, -38, -44).Ref(out Button closeButton))).As(out RectNode safeArea))
            .With(new PopupFrame
            {
                Dimmer = dimmer,
                DimmerButton = dimmerButton,
                SafeArea = safeArea,
                Panel = panel,
                Title = titleLabel,
                CloseButton = closeButton,
            });

    /// <summary>For a popup that must be answered.</summary>
    public static RectNode WithoutClose(this RectNode popup)
    {
        popup.Require<PopupFrame>().CloseButton.Node.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Adds things to a popup that place themselves on the screen instead of in the panel, such as the coin balance.
    /// </summary>
    public static RectNode WithOverlay(this RectNode popup, params IEnumerable<SceneNode> children)
    {
        popup.Require<PopupFrame>().SafeArea.Containing(children);
        return popup;
    }

    public static RectNode Backdrop() => View.Image(KitSprites.Backdrop).Stretch();

    public static RectNode Dimmer() => View.Solid(Palette.Dim).Named("Dimmer").Stretch();

    public static RectNode SafeArea(params IEnumerable<SceneNode> children) => View.Box("Safe Area", children).Stretch();

    /// <summary>A row across the top of a page. Put <see cref="Spacer"/> between what goes left and what goes right.</summary>
    public static RectNode TopBar(params IEnumerable<SceneNode> children) =>
        Row(children).Named("Top Bar").Height(130).StretchAcross(Anchor.Top, -Space.M, margin: Space.M);
}
