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
        var column = View.Column(0).At(Anchor.Center, 0, -300);
        game.Stage(
            Ui.TopBar(LivesIndicator.Build(), Ui.Spacer(), CurrencyUIPanelSimple.Build(withAddButton: true)),
            Ui.Row(UICurrencyButton.Build().Ref(out UICurrencyButton a), UICurrencyButton.Build().Ref(out UICurrencyButton b)).At(Anchor.Center),
            column,
            UIAddLivesPanel.Build(), UILevelQuitPopUp.Build(), UIRewardsConfirmation.Build());
        a.Init(100);
        b.Init(12345);
        column.Add(new CurrencyUIController(column)).Init(CurrencyController.Currencies);
        Shoot("lives-a-full");
        LivesSystem.TakeLife(3);
        Shoot("lives-a-wait");
        game.Tap<LivesIndicator>();
        Shoot("lives-add");
        game.Tap<UIAddLivesPanel>("Close");

        LivesSystem.LockLife();
        UILevelQuitPopUp.Show(_ => { });
        Shoot("lives-quit");
        game.Tap<UILevelQuitPopUp>("Close");

        ShowRewards("rewards-one", Coins(150));
        ShowRewards("rewards-few", Coins(1500), new LivesReward(2), new LivesInfiniteModeReward(30), new LivesMaxLivesReward(7));
        ShowRewards("rewards-many", Coins(50), Coins(500), Coins(2500), Coins(12_000), Coins(50_000), new LivesReward(), new LivesInfiniteModeReward(120));
        UIController.HidePage<UIRewardsConfirmation>();
        LivesSystem.EnableInfiniteMode(7200);
        Shoot("lives-a-inf");

        void ShowRewards(string name, params Reward[] rewards)
        {
            UIRewardsConfirmation.Display(RewardsSet.Of(rewards).GetPreviews());
            Shoot(name);
        }

        void Shoot(string name)
        {
            game.Host.RunSeconds(2);
            album.Shoot(name);
        }
    }

    private static CurrencyReward Coins(int amount) => new([new CurrencyAmount(CurrencyType.Coins, amount)]);
}
