using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Screens.Store;

namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The store page's offer of that product, hidden or not.</summary>
    public static IAPRewardsHolder OfferOf(ProductKeyType product) =>
        UIController.GetPage<UIStore>()?.Node.GetAllInChildren<IAPRewardsHolder>().Find(holder => holder.ProductKey == product)
        ?? throw new InvalidOperationException($"The store doesn't offer {product}.");

    /// <summary>Opens the store over whatever is shown, and lets its offers pop in.</summary>
    public GameDriver OpenStore()
    {
        UIController.ShowPage<UIStore>();
        Host.RunSeconds(1);
        return this;
    }

    /// <summary>Taps a product's price in the open store, and then the answer on the purchase sheet.</summary>
    public void Buy(ProductKeyType product, string answer = "Buy")
    {
        Tap(OfferOf(product).Node);
        Host.RunSeconds(0.5);
        Tap(answer);
    }
}
