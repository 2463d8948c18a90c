/*
 * Stages the lives indicator, the coin panel and three popups without starting a level, then opens
 * each popup, shoots it and taps it away before the next. Shoot gives the game 2 seconds before a
 * picture, and ShowRewards does the whole round for one set of rewards.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.LevelQuit;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class LivesAndRewardsTour : ITour
{
    public void Walk(Album album)
    {
        using var game = new GameDriver().WaitForStartup();
        game.Stage(
            Ui.TopBar(LivesIndicator.Build(), Ui.Spacer(), CurrencyUIPanelSimple.Build(withAddButton: true)),
            UIAddLivesPanel.Build(),
            UILevelQuitPopUp.Build(),
            UIRewardsConfirmation.Build());

        // Comes before the tap, so that the panel opens with lives missing.
        LivesSystem.TakeLife(3);
        game.Tap<LivesIndicator>();
        Shoot("add-lives");
        game.Tap<UIAddLivesPanel>("Close");

        LivesSystem.LockLife();
        // The answer is ignored, as only the look of the popup matters here.
        UILevelQuitPopUp.Show(_ => { });
        Shoot("quit-confirmation");
        game.Tap<UILevelQuitPopUp>("Close");

        // Shared by both calls below: with the coins in front, they pass 4 and 8 rewards.
        Reward[] lives = [new LivesReward(2), new LivesInfiniteModeReward(30), new LivesMaxLivesReward(7)];
        ShowRewards("rewards-received", [Coins(1500), .. lives]);
        ShowRewards("rewards-received-many", [Coins(50), Coins(500), Coins(2500), Coins(12_000), Coins(50_000), .. lives]);

        void ShowRewards(string name, Reward[] rewards)
        {
            UIRewardsConfirmation.Display(RewardsSet.Of(rewards).GetPreviews());
            Shoot(name);
            game.Tap<UIRewardsConfirmation>();
        }

        void Shoot(string name)
        {
            game.Host.RunSeconds(2);
            album.Shoot(name);
        }
    }

    private static CurrencyReward Coins(int amount) => new([new CurrencyAmount(CurrencyType.Coins, amount)]);
}
