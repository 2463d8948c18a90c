/*
 * Builds the page's node tree and keeps the parts that the rest of the class fills and animates.
 * Build runs the private constructor, which assigns the fields while the tree is put together, and
 * then attaches the page to the root. Tabs, tiles and preview contents aren't made here: they come
 * later, through InitTabs and InitStoreUI.
 */
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.SkinStore;

public sealed partial class UISkinStore
{
    public static readonly Sprite AdsIcon = "icons/video";

    /// <summary>
    /// Also gives the edge fade its length: 860 - 80 = 780, turned by 90 degrees so that it runs
    /// along the panel's height.
    /// </summary>
    private const float PanelHeight = 860;

    // The panel goes on below the screen, so that no gap shows when it overshoots.
    private const float PanelSkirt = 200;

    /// <summary>
    /// The template from which the page's pool makes its tiles.
    /// </summary>
    private readonly Template storeItemPrefab = new("Skin", UISkinItem.Build);
    private readonly SkinStoreController controller;
    private readonly RectNode safeArea;
    /// <summary>
    /// The node that slides. Tabs, tiles and scrollbar are its children, so they travel with it.
    /// </summary>
    private readonly RectNode storePanel;
    /// <summary>
    /// Stays empty until the controller calls InitTabs.
    /// </summary>
    private readonly RectNode tabsContainer;
    private readonly Image panelBackground;
    private readonly ScrollView productsScroll;
    private readonly Scrollbar scrollbar;
    private readonly Image scrollFadeImage;
    private readonly UISkinItemsGrid storeGrid;
    /// <summary>
    /// Sits on the backdrop, which contains the preview and the name, so one alpha fades them
    /// together.
    /// </summary>
    private readonly CanvasGroup previewCanvasGroup;
    private readonly Image previewBackgroundImage;
    /// <summary>
    /// Shares its place with preview3DImage. ShowPreview turns this one off by its node, and
    /// empties the other by clearing its texture.
    /// </summary>
    private readonly Image preview2DImage;
    private readonly RawImage preview3DImage;
    private readonly Label previewNameText;
    private readonly Button closeButton;
    private readonly CurrencyUIPanelSimple currencyPanel;
    private readonly UIFadeAnimation currencyPanelFade;
    private readonly Button coinsForAdsButton;
    private readonly Label coinsForAdsText;
    private readonly Image coinsForAdsCurrencyImage;

    private UISkinStore(SkinStoreController controller, out RectNode root)
    {
        this.controller = controller;
        // The layout is taken out because UISkinItemsGrid sets its row count anew for each tab.
        var grid = View.Grid(1, new Vector2(300, 320), Space.L).Padding(Space.L, 0).Ref(out GridLayout layout);
        storeGrid = grid.Add(new UISkinItemsGrid(layout));

        // The order of the arguments matters, as C# evaluates them from left to right: the scroll
        // view must come before the scrollbar, or productsScroll would still be null when
        // Ui.Scrollbar receives it. The panel is a sibling of the preview, not its child, so the
        // preview's fade leaves it alone.
        root = View.Subcanvas("Skin Store",
            Ui.Backdrop().Opacity().Ref(out previewCanvasGroup).Ref(out previewBackgroundImage).Containing(
                View.Box("Preview",
                    Ui.Glow(1100, Palette.Violet.WithAlpha(0.55f)).At(Anchor.Center),
                    Ui.Icon(null, 640).At(Anchor.Center).Ref(out preview2DImage),
                    View.Box("3D").Sized(SkinPreview3D.Width, SkinPreview3D.Height).At(Anchor.Center)
                        .With(new RawImage()).Ref(out preview3DImage)).At(Anchor.Top, 0, -560),
                Ui.Heading("").SingleLine().Sized(400, 110).At(Anchor.Top, 20, -96).Ref(out previewNameText)),
            View.Box("Panel",
                    Ui.Row().Dock(Anchor.Top, 0, 116).As(out tabsContainer),
                    View.Image(KitSprites.Rounded).Stretch(new Insets(0, -PanelSkirt, 0, 0)).Ref(out panelBackground),
                    View.HorizontalScroll(grid).Stretch(new Insets(0, 40, 0, 0)).Ref(out productsScroll),
                    View.Image(KitSprites.Fade).Sized(PanelHeight - 80, 80).Rotated(90).At(Anchor.Right, -40).PassThrough()
                        .Ref(out scrollFadeImage),
                    Ui.Scrollbar(productsScroll).Width(600).At(Anchor.Bottom, 0, 24).Ref(out scrollbar))
                .Height(PanelHeight).StretchAcross(Anchor.Bottom).As(out storePanel),
            Ui.SafeArea(
                Ui.TopBar(
                    View.Gap(0),
                    CurrencyUIPanelSimple.Build().Ref(out currencyPanel),
                    Ui.Spacer(),
                    Ui.CloseButton().Ref(out closeButton)),
                Ui.Button(Tone.Sky,
                        Ui.ButtonText("", 40).Ref(out coinsForAdsText),
                        Ui.Icon(null, 72).Ref(out coinsForAdsCurrencyImage))
                    .Width(280).Dock(Anchor.TopLeft, Space.L, -200).Ref(out coinsForAdsButton)).As(out safeArea));
        // Comes after the tree, which assigns currencyPanel.
        currencyPanelFade = new UIFadeAnimation(currencyPanel);
    }

    /// <summary>
    /// The constructor hands the root out because the page can be attached only once it exists.
    /// </summary>
    public static RectNode Build(SkinStoreController controller)
    {
        var page = new UISkinStore(controller, out var root);
        return root.With(page);
    }
}
