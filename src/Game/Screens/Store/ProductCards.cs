/*
 * Turns catalogue items into cards, each with a buy button and an IAPRewardsHolder that ties the
 * button to its product and rewards. The public methods return sequences, so a missing product
 * yields nothing and the store's column can spread the result without a check. Bundle draws the
 * wide cards with a grid of rewards, and CoinTile the small ones with a single amount. The starter
 * pack also gets a discounter when the catalogue has its cheaper version.
 */
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Screens.Store;

/// <summary>The store's offers for money. A product that the catalogue lacks has no card.</summary>
/// <param name="coinsTarget">Where bought coins fly to.</param>
internal sealed class ProductCards(IAPSettings products, RectNode coinsTarget)
{
    private const float BundleHeight = 560;

    private static readonly TextStyle Note = new(34, Color.White) { Heavy = true };

    /// <summary>
    /// The body runs anew on each enumeration, so enumerate the result once: a second pass would
    /// build another card and another discounter.
    /// </summary>
    public IEnumerable<RectNode> StarterPack(VerticalLayout column, RectNode? discountButton, float discountHours)
    {
        if (products.Find(ProductKeyType.StarterPack) is not { } item)
            yield break;

        // Both keys are listed because StarterPackDiscounter asks the holder whether either has
        // been bought before it offers the discount.
        var card = Bundle(item, Tone.Violet, "One time only", ProductKeyType.StarterPack, ProductKeyType.StarterPackDiscounted);
        if (products.Find(ProductKeyType.StarterPackDiscounted) is { } discounted)
        {
            // Worked out from the catalogue's USD prices and rounded to a whole percent: 10
            // against 6 gives 100 * (1 - 0.6), so the banner reads 40% OFF.
            int percent = (int)MathF.Round(100 * (1 - discounted.DefaultUSDPrice / item.DefaultUSDPrice));
            var banner = DiscountBanner(percent, out var timer);
            // The discounter has to be on the card itself, since it requires the IAPRewardsHolder
            // that Bundle put on the same node.
            card.Containing(banner)
                .With(new StarterPackDiscounter(column, banner, timer, discountButton) { DiscountLength = discountHours });
        }

        yield return card;
    }

    public IEnumerable<RectNode> PowerPack() =>
        products.Find(ProductKeyType.PUPack) is { } item ? [Bundle(item, Tone.Orange, "For the tricky levels")] : [];

    public IEnumerable<RectNode> NoAds()
    {
        if (products.Find(ProductKeyType.NoAds) is not { } item)
            yield break;

        yield return View.Image(Tone.Sky.Button,
                Ui.Glow(300, Color.White.WithAlpha(0.5f)).At(Anchor.Left, 140, 10),
                Ui.Icon(item.Picture, 200).At(Anchor.Left, 140, 10),
                View.Label(item.Title, TextStyles.Outlined(68, Tone.Sky.Edge)).SingleLine().Dock(Anchor.TopLeft, 264, -36),
                View.Label("No banners or ad\nbreaks, ever again", Note)
                    .Align(Anchor.Left).Dock(Anchor.TopLeft, 268, -132),
                IAPButton.Build(fontSize: 46).Sized(290, 124).Dock(Anchor.Right, -32, 8).Ref(out IAPButton button))
            .Named(item.Title).Sized(Tiles.FullWidth, 280).With(Holder(item, button, new RewardChips(item.RewardsSet)));
    }

    /// <summary>
    /// A key that the catalogue lacks gives null, which OfType drops, so the row gets shorter and
    /// the rest keep the order of the keys.
    /// </summary>
    public IEnumerable<RectNode> Coins(float width, params ProductKeyType[] keys) =>
        keys.Select(products.Find).OfType<IAPItem>().Select(item => CoinTile(item, width));

    /// <summary>
    /// The views must come from the chips whose labels the caller places on its card, or the
    /// amounts shown would stay empty. NoAds is the exception: it makes chips for their views alone
    /// and draws none of them.
    /// </summary>
    private static IAPRewardsHolder Holder(
        IAPItem item, IAPButton button, RewardChips chips, params ProductKeyType[] excludedBy) =>
        new(item.ProductKeyType, button)
        {
            RewardSet = item.RewardsSet,
            RewardsView = chips.Views,
            MutuallyExclusiveProducts = excludedBy,
        };

    // It lies in the column's top padding, which grows for it.
    private static RectNode DiscountBanner(int percent, out Label timer) =>
        View.Image(Tone.Berry.Button,
                View.Label($"{percent}% OFF", TextStyles.Outlined(76, Tone.Berry.Edge)).SingleLine().Tint(Palette.Gold)
                    .Dock(Anchor.Left, 48, 28),
                View.Label("Welcome offer for new players", Note).Dock(Anchor.Left, 52, -36),
                Ui.Pill("icons/clock", "00:00:00").Width(320).Dock(Anchor.Right, -36, 10).Ref(out timer))
            .Named("Discount Banner").Sized(Tiles.FullWidth, 184).At(Anchor.Top, 0, 112).Inactive();

    private RectNode Bundle(IAPItem item, Tone tone, string note, params ProductKeyType[] excludedBy)
    {
        var chips = new RewardChips(item.RewardsSet, coinsTarget);
        // Four rewards form a 2 by 2 square instead of a row of three and one left over. Up to six
        // fit in two rows, 316 high, inside the 360 that the insets leave of the card's 560; a
        // third row would need 474.
        int columns = chips.Count == 4 ? 2 : 3;
        return View.Image(tone.Button,
                View.Image(KitSprites.Card,
                        Ui.Rays(340, Palette.Gold).At(Anchor.Left, 190, 6),
                        Ui.Icon(item.Picture, 290).At(Anchor.Left, 190, 6),
                        View.Grid(columns, new Vector2(184, 158), 0, chips.All(100)).At(Anchor.Right, -306, 4))
                    .Stretch(new Insets(22, 178, 22, 22)),
                View.Label(item.Title, TextStyles.Outlined(64, tone.Edge)).SingleLine().Dock(Anchor.BottomLeft, 48, 90),
                View.Label(note, Note).Dock(Anchor.BottomLeft, 52, 44),
                IAPButton.Build().Sized(360, 130).Dock(Anchor.BottomRight, -32, 40).Ref(out IAPButton button))
            .Named(item.Title).Sized(Tiles.FullWidth, BundleHeight).With(Holder(item, button, chips, excludedBy));
    }

    private RectNode CoinTile(IAPItem item, float width)
    {
        var chips = new RewardChips(item.RewardsSet, coinsTarget);
        var price = IAPButton.Build(fontSize: 46).Ref(out IAPButton button);
        // The tile has room for one amount, the first chip's, while the holder still gets the
        // whole reward set.
        var tile = Tiles.Build(width, item.Title, Ui.Icon(item.Picture, 200), chips.First.Amount, price)
            .With(Holder(item, button, chips));
        return item.ProductKeyType == ProductKeyType.GoldXXL
            ? tile.Containing(Ui.Tag("Best value").At(Anchor.Top, 0, -2))
            : tile;
    }
}
