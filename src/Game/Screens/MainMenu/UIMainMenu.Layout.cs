/*
 * Builds the main menu's tree: scenery at the back, then the sticker place, then the safe area
 * with the map, logo, side columns and top bar. The constructor fills the fields while the tree is
 * being put together, and what depends on them, such as the play button's rectangle, is set
 * afterwards. The shop buttons are wrapped for sliding one by one, while the left column is kept
 * whole because it slides as a single piece.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.SettingsPage;

namespace Tavrin.Game.Screens.MainMenu;

public sealed partial class UIMainMenu
{
    private const float ColumnMargin = 40;
    private const float ColumnTop = -200;
    /// <summary>
    /// Must match where the constructor docks the left column, since the slide at each showing ends
    /// here. Both use the same constants for that reason.
    /// </summary>
    private static readonly Vector2 LeftColumnPosition = new(ColumnMargin, ColumnTop);

    private readonly RectNode safeAreaRectTransform;
    private readonly RectNode tapToPlayRect;
    private readonly RectNode leftColumn;
    private readonly CurrencyUIPanelSimple coinsPanel;
    private readonly UIMainMenuButton noAdsButton;
    private readonly UIMainMenuButton storeButton;
    private readonly UIMainMenuButton skinsStoreButton;
    private readonly StaticMapPanel staticMapPanel;
    private readonly UIScaleAnimation coinsLabelScalable;

    private UIMainMenu(RectNode offerButton, IEnumerable<SceneNode> leftButtons, out RectNode root)
    {
        // Order matters in this tree: the sticker place comes before the safe area, which keeps it
        // behind the controls. The slide times grow down the right column, from 0.4 s to 0.6 s, so
        // the buttons arrive one after another.
        root = View.Subcanvas("Main Menu",
            View.Image("menu/scenery").Stretch(),
            View.Box("Sticker Place").Sized(136).Dock(Anchor.BottomRight, -32, 156).As(out RectNode stickerPlace),
            Ui.SafeArea(
                StaticMapPanel.Build().Ref(out staticMapPanel),
                Logo().At(Anchor.Top, 0, -380),
                SideColumn(leftButtons).Dock(Anchor.TopLeft, ColumnMargin, ColumnTop).As(out leftColumn),
                SideColumn(
                        Sliding(SideButton.Build("Store", "icons/store"), 0.4f, out storeButton),
                        Sliding(SideButton.Build("Skins", "icons/skins"), 0.5f, out skinsStoreButton),
                        offerButton,
                        Sliding(SideButton.Build("No ads", "icons/no_ads"), 0.6f, out noAdsButton))
                    .Dock(Anchor.TopRight, -ColumnMargin, ColumnTop),
                Ui.TopBar(
                    View.Gap(0),
                    LivesIndicator.Build(),
                    View.Gap(0),
                    CurrencyUIPanelSimple.Build(withAddButton: true).Ref(out coinsPanel),
                    Ui.Spacer(),
                    SettingsPanelButton.Build("icons/settings"))).As(out safeAreaRectTransform));

        // These need the finished tree: the map panel and the coins panel are assigned while it is
        // built.
        StickerPlace = stickerPlace;
        tapToPlayRect = staticMapPanel.PlayRect;
        coinsLabelScalable = new UIScaleAnimation(coinsPanel);
    }

    /// <summary>Kept free for the partner's sticker: above the banner, and behind every control and page.</summary>
    public RectNode StickerPlace { get; }

    /// <param name="offerButton">Joins the shops on the right while it is active.</param>
    /// <param name="leftButtons">Up to five <see cref="SideButton"/>s. The column closes up around one that is inactive.</param>
    public static RectNode Build(RectNode offerButton, params IEnumerable<SceneNode> leftButtons)
    {
        var page = new UIMainMenu(offerButton, leftButtons, out var root);
        return root.With(page);
    }

    private static RectNode Logo() =>
        View.Box("Logo",
            Ui.Icon("logo/logo", 590).At(Anchor.Center).With(new Sway(6, 1.2f, 0.008f)),
            Twinkle.Scatter(Palette.Cream, (-250, 130, 64), (270, 90, 52), (-290, 10, 44), (220, 180, 36)));

    /// <summary>
    /// Has a fixed width of one button, so the column stays as wide when buttons in it are
    /// inactive.
    /// </summary>
    private static RectNode SideColumn(params IEnumerable<SceneNode> buttons) =>
        View.Column(26, buttons).Named("Side Buttons").Align(Anchor.Top).Width(SideButton.Size);

    /// <summary>Keeps the button's place in the column while the button itself moves.</summary>
    private static RectNode Sliding(RectNode button, float seconds, out UIMainMenuButton sliding)
    {
        // The wrapper moves the button's own X inside the box. The column lays out the box, so it
        // neither fights the slide nor shifts the neighbours.
        sliding = new UIMainMenuButton(button, seconds);
        return View.Box("Place", button.At(Anchor.Center)).Sized(SideButton.Size);
    }
}
