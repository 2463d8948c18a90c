/*
 * Builds a tile for each offer and attaches the holder that runs it. Each builder gives its button
 * to Tile, which makes the reward chips and hands back their views. The holder then receives that
 * same button, those views and the offer's reward set, so the amounts it fills in are labels the
 * tile was built from.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.Store;

/// <summary>The store's offers that cost no money: one for waiting, one for a video and one for coins.</summary>
internal static class OfferTiles
{
    /// <summary>
    /// The button's own caption serves as the holder's timer, which is why its text starts empty.
    /// </summary>
    public static RectNode Timed(StoreOffers.TimedOffer offer) =>
        Tile(offer, Ui.Button(Tone.Green, Ui.ButtonText("", 46)).Ref(out Button button).Ref(out Label timer), out var views)
            .With(new TimerRewardsHolder(offer.Id, button, timer, offer.Minutes)
            {
                RewardSet = offer.RewardsSet,
                RewardsView = views,
            });

    public static RectNode Video(StoreOffers.Offer offer) =>
        Tile(offer, Ui.Button(Tone.Sky, Ui.Icon("icons/video", 60), Ui.ButtonText("Watch", 42)).Ref(out Button button),
                out var views)
            .With(new AdsRewardsHolder(offer.Id, button)
            {
                RewardSet = offer.RewardsSet,
                RewardsView = views,
                AnalyticsEvent = offer.Id,
            });

    public static RectNode ForCoins(StoreOffers.CoinOffer offer) =>
        Tile(offer, UICurrencyButton.Build(offer.Id, Tone.Orange).Ref(out UICurrencyButton button), out var views)
            .With(new CurrencyRewardsHolder(offer.Id, button, new CurrencyAmount(CurrencyType.Coins, offer.Price))
            {
                RewardSet = offer.RewardsSet,
                RewardsView = views,
            });

    private static RectNode Tile(StoreOffers.Offer offer, RectNode button, out IReadOnlyList<RewardView> views)
    {
        var chips = new RewardChips(offer.RewardsSet);
        views = chips.Views;
        // Only the first chip is drawn, though views covers the other rewards of the set too.
        return Tiles.Build(Tiles.Narrow, offer.Title, Ui.Icon(chips.First.Icon, 170), chips.First.Amount, button);
    }
}
