/*
 * Tours the store from its first page through a free gift and a starter pack purchase to a
 * rewarded video. The steps run in one game, and each confirmation has to be tapped away before
 * the next offer can be pictured.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class StoreTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup().OpenStore();
        Shoot("store");
        game.ScrollTo(GameDriver.OfferOf(ProductKeyType.GoldBig).Node);
        Shoot("store-coins");

        game.Tap(SceneDirector.FindAll<TimerRewardsHolder>().First().Node);
        game.Host.RunSeconds(1);
        game.Tap<UIRewardsConfirmation>();
        Shoot("store-gifts");

        game.Tap(GameDriver.OfferOf(ProductKeyType.StarterPackDiscounted).Node);
        Shoot("store-purchase-sheet");
        game.Tap("Buy");
        Shoot("store-rewards-received");
        game.Tap<UIRewardsConfirmation>();
        Shoot("store-after-starter-pack");

        game.Tap(SceneDirector.FindAll<AdsRewardsHolder>().First().Node);
        Shoot("ad-video");

        void Shoot(string name)
        {
            // Two seconds pass before each picture, so that scrolling and popups can settle after
            // the last action.
            game.Host.RunSeconds(2);
            album.Shoot(name);
        }
    }
}
