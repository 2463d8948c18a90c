using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Blocks;
using Tavrin.Game.Screens.Hud;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Screens;

/// <summary>Coins for something that is no longer there to buy by the time they would go out.</summary>
public sealed class OvertakenPurchaseTests
{
    private const int Gift = 2500;

    [Fact]
    public void A_coin_revive_still_waiting_when_the_tester_skips_to_another_level_takes_no_coins_and_revives_nothing()
    {
        using var game = WithSpendsWaiting(out var backend, """
            { "devPanel": true,
              "remoteConfig": { "enable_daily_rewards": false, "revive_using_rv": false, "revive_cost": 200 } }
            """);
        game.AtMenuBefore(3).EnterLevel();
        game.RunOutOfTime();
        var lostLevel = SceneDirector.Find<UIGame>();

        game.Tap("Revive By Coins");
        game.Tap("Developer");
        game.Tap("Previous level");
        game.Host.RunUntil(() => SceneDirector.Find<UIGame>() is { } hud && hud != lostLevel, withinSeconds: 5);
        game.Host.RunSeconds(5);

        Assert.Empty(backend.SentTo("/spend/"));
        Assert.Equal(Gift, game.Services.CoinsOnServer);
        Assert.True(GameDriver.Shows("LEVEL 2"));
        Assert.Equal(LevelController.GameplayTimer.MaxTime, LevelController.GameplayTimer.CurrentTime);
    }

    [Fact]
    public void A_skin_that_a_reward_unlocks_while_its_purchase_waits_costs_no_coins_and_is_put_on()
    {
        using var game = WithSpendsWaiting(out var backend);
        game.Tap("Skins");

        // The gift shows at the next read of the wallet, after the migration that the read waits for has timed out.
        game.Tap("Gems", withinSeconds: 150);
        new SkinReward("gems", autoSelect: false).ApplyReward();
        game.Host.RunSeconds(5);

        Assert.Empty(backend.SentTo("/spend/"));
        Assert.Equal(Gift, game.Services.CoinsOnServer);
        Assert.Equal("gems", LevelSkinDatabase.Selected?.ID);
    }

    // The coins saved on the device never reach the wallet, so every spend waits its two seconds for them, and the wallet
    // holds only a gift.
    private static GameDriver WithSpendsWaiting(out BackendTap backend, string? settings = null)
    {
        var game = new GameDriver(settings);
        backend = new BackendTap(game.Host);
        backend.Cause(Trouble.Silent, "/migrate/");
        game.WaitForStartup();
        game.Services.Server.Bank.Ledger.Post(game.Services.SignIn.UserId, "gift", Gift);
        return game;
    }
}
