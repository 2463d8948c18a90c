/*
 * Holds the offers' content and the rules it must pass. Check on the outer record goes down into
 * the three offers, and each kind of offer adds its own rule to those of Offer.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.Store;

/// <summary>What the store offers besides its products, and how long the starter pack is discounted.</summary>
public sealed record StoreOffers(
    float DiscountHours, StoreOffers.TimedOffer Timed, StoreOffers.Offer Video, StoreOffers.CoinOffer ForCoins)
    : IChecked
{
    public void Check(ContentCheck check)
    {
        // Zero passes here, whereas Minutes and Price must be positive.
        check.NotNegative(DiscountHours);
        check.Nested(Timed);
        check.Nested(Video);
        check.Nested(ForCoins);
    }

    /// <param name="Id">Part of the offer's save key.</param>
    public record Offer(string Id, string Title, RewardsSet RewardsSet) : IChecked
    {
        public virtual void Check(ContentCheck check)
        {
            check.NotEmpty(Id);
            check.Nested(RewardsSet);
            // One coin reward among others is enough to fail the set.
            bool givesCoins = RewardsSet.Filled.OfType<CurrencyReward>().Any();
            check.Require(!givesCoins, nameof(RewardsSet), "can't give coins: no server credits them.");
        }
    }

    public sealed record TimedOffer(string Id, string Title, RewardsSet RewardsSet, int Minutes) : Offer(Id, Title, RewardsSet)
    {
        public override void Check(ContentCheck check)
        {
            // The base call keeps the shared rules in force; without it a timed offer could have
            // an empty Id or give coins.
            base.Check(check);
            check.Positive(Minutes);
        }
    }

    public sealed record CoinOffer(string Id, string Title, RewardsSet RewardsSet, int Price) : Offer(Id, Title, RewardsSet)
    {
        public override void Check(ContentCheck check)
        {
            base.Check(check);
            check.Positive(Price);
        }
    }
}
