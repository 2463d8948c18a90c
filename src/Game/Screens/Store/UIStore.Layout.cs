/*
 * Builds the store's node tree and keeps the parts that the rest of the class works with. Build
 * runs the constructor, which creates the column, fills it with product cards and offer tiles,
 * sets it in a scroll view under a fixed header, and returns the root through an out parameter;
 * Build then attaches the page to that root. The order matters inside: the coin panel and the
 * column's layout must exist before the cards, which take them as the coins' target and as the
 * padding to adjust.
 */
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.Store;

public sealed partial class UIStore
{
    /// <summary>
    /// Overlaps the scroll view, which starts 100 from the top. With the undiscounted padding of
    /// 115 the first entry rests at 215, which is 35 below the header.
    /// </summary>
    private const float HeaderHeight = 180;

    private readonly RectNode safeAreaTransform;
    private readonly CurrencyUIPanelSimple coinsUI;
    private readonly ScrollView scroll;
    private readonly RectNode content;
    private readonly VerticalLayout layout;
    private readonly Button closeButton;

    private UIStore(IAPSettings? products, StoreOffers offers, RectNode? discountButton, out RectNode root)
    {
        var coins = CurrencyUIPanelSimple.Build(useFormattedAmount: false).Width(300).Ref(out coinsUI);
        // The height starts at zero because FitContent sets it from the active entries.
        content = View.Column(Space.M).Align(Anchor.Top)
            .Padding(new Insets(0, 0, 0, StarterPackDiscounter.UndiscountedTopPadding)).Height(0);
        layout = content.Require<VerticalLayout>();

        // Without a catalogue an empty one stands in, so the page still opens with its other
        // offers.
        var cards = new ProductCards(products ?? new IAPSettings(), coinsUI.Image.Rect);
        content.Containing(
        [
            .. cards.StarterPack(layout, discountButton, offers.DiscountHours),
            .. cards.NoAds(),
            .. cards.PowerPack(),
            Section("Coins"),
            Group(cards.Coins(Tiles.Narrow, ProductKeyType.GoldSmall, ProductKeyType.GoldMedium, ProductKeyType.GoldBig)),
            Group(cards.Coins(Tiles.Wide, ProductKeyType.GoldXL, ProductKeyType.GoldXXL)),
            Section("Gifts and deals"),
            Group([OfferTiles.Timed(offers.Timed), OfferTiles.Video(offers.Video), OfferTiles.ForCoins(offers.ForCoins)]),
            Footer(),
        ]);

        // The column starts behind the header and slides away under it.
        root = Ui.Page("Store",
            View.VerticalScroll(content).Stretch(new Insets(0, 0, 0, 100)).Ref(out scroll),
            View.Solid(Palette.TableRaised,
                    View.Image(KitSprites.Fade).Tint(Palette.TableDeep.WithAlpha(0.7f)).Height(28)
                        .StretchAcross(Anchor.Bottom).PassThrough().Rotated(180),
                    View.Solid(Palette.TableLine).Height(6).StretchAcross(Anchor.Bottom),
                    coins.Dock(Anchor.Left, 56),
                    Ui.Heading("Store").At(Anchor.Center, 20, 4),
                    Ui.CloseButton().At(Anchor.Right, -100).Ref(out closeButton))
                .Named("Header").Height(HeaderHeight).StretchAcross(Anchor.Top));
        safeAreaTransform = root.Require<PageFrame>().SafeArea;
    }

    /// <param name="discountButton">From <see cref="StarterPackDiscounter.BuildButton"/>, where the scene has one.</param>
    public static RectNode Build(IAPSettings? products, StoreOffers offers, RectNode? discountButton = null)
    {
        // The page can't attach itself while it is being constructed, so the root comes out
        // separately and is joined to it here.
        var page = new UIStore(products, offers, discountButton, out var root);
        return root.With(page);
    }

    private static RectNode Section(string title) =>
        Ui.Row(Rule(), View.Label(title, TextStyles.Outlined(60, Palette.Ink)).SingleLine(), Rule()).Sized(Tiles.FullWidth, 100);

    private static RectNode Rule() => Ui.Divider().Tint(Palette.TableLine).Width(0);

    /// <summary>
    /// The attached element makes the page treat the row as one entry whose tiles pop in
    /// separately. Rows fill the full width of 1000: three narrow tiles are 3 * 320 + 2 * 20, two
    /// wide ones 2 * 490 + 20.
    /// </summary>
    private static RectNode Group(IEnumerable<SceneNode> tiles) =>
        View.Row(Tiles.Gap, tiles).Sized(Tiles.FullWidth, Tiles.Height).With(new GroupStoreElement());

    // It hangs into the spare room at the end of the column.
    private static RectNode Footer() =>
        View.Box("Footer",
            Ui.Column(Ui.Icon("logo/fox_happy", 200), Ui.LightCaption("Thank you for playing!")).Spacing(Space.XS)
                .Dock(Anchor.Top))
            .Height(0);
}
