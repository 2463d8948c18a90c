/*
 * Uses the freeze, the hammer and the magnet as a player does, by tapping buttons and clicking
 * blocks, and checks the board, the countdown, the stock of power-ups and the coins. Use taps a
 * power-up and then clicks its target. Stories about buying first empty the stock, so that a tap
 * on a power-up leads to the purchase instead. Expected times and sums rest on the 60 seconds of
 * Board and on the coins a new game starts with.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Game.Screens.Store;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class PowerUpTests
{
    /// <summary>
    /// These names are also the names of the buttons that Tap looks for.
    /// </summary>
    private const string Freeze = nameof(PUType.FreezeTimer);
    private const string Hammer = nameof(PUType.Hammer);
    private const string Magnet = nameof(PUType.Magnet);

    /// <summary>
    /// The digits are painted red and blue, so that an effect given to r or b does not also fall on
    /// the second block of that colour. The board has no gates, so blocks disappear only through a
    /// power-up.
    /// </summary>
    private static BoardDrawing Board => new BoardDrawing("""
        #######
        #r.b.1#
        #.....#
        #y.2..#
        #######
        """).Paint('1', BlockColor.Red).Paint('2', BlockColor.Blue).Lasting(60);

    private static float TimeLeft => LevelController.GameplayTimer.CurrentTime;

    [Fact]
    public void A_freeze_holds_the_countdown_and_cannot_be_stacked()
    {
        using var game = GameDriver.Playing(Board);

        game.Tap(Freeze);
        game.Tap(Freeze);
        game.Host.RunSeconds(14);
        Assert.Equal((60, 1), (MathF.Round(TimeLeft), PUController.GetPUAmount(PUType.FreezeTimer)));

        game.Host.RunSeconds(6);
        // Of the 20 seconds run, the freeze held back about 15, so 60 - 5 = 55 remain. A second
        // freeze stacked on the first would leave more.
        Assert.Equal(55, TimeLeft, tolerance: 0.3);
    }

    [Fact]
    public void A_bomb_goes_off_through_a_freeze_and_the_revived_level_counts_down_without_frost()
    {
        using var game =
            GameDriver.Playing(Board.With('y', new BlockEffectData { Type = BlockEffectType.Bomb, BombDuration = 3 }));

        game.Tap(Freeze);
        game.Host.RunSeconds(4);
        Assert.Equal(Outcome.Lost, game.Outcome);
        GameController.Revive(seconds: 20);
        game.Host.RunSeconds(5);

        // The freeze kept the countdown at 60 until the bomb went off, the revive adds 20, and
        // five seconds then run: 60 + 20 - 5 = 75. A freeze that outlived the revive would leave
        // 80.
        Assert.Equal(75, TimeLeft, tolerance: 0.3);
        Assert.DoesNotContain(SceneDirector.FindAll<Image>(), image => image.Sprite?.Name == "effects/frost_frame");
    }

    [Fact]
    public void The_hammer_smashes_a_chained_block_while_its_key_is_in_the_air()
    {
        using var game = GameDriver.Playing(Board
            .With('y', new BlockEffectData { Type = BlockEffectType.Key })
            .With('b', new BlockEffectData { Type = BlockEffectType.Chain, KeysAmount = 1 })
            .With('r', new BlockEffectData { Type = BlockEffectType.Ice, IceTurnsAmount = 2 }));

        // The magnet takes the only yellow block, whose key sets off for the chained one. The
        // hammer strikes that block before any further time is run, so the key loses its target in
        // flight.
        Use(game, Magnet, 1, 1);
        Use(game, Hammer, 3, 3);
        game.Host.RunSeconds(4);

        // Five blocks less the yellow and the chained one leave three. Both removals count as
        // turns for the ice of 2, so the block at (1, 3) is free.
        Assert.Equal(3, GameDriver.Blocks.Count);
        Assert.True(GameDriver.BlockAt(1, 3)?.CanBeClicked());
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_magnet_takes_a_colour_by_the_core_frees_linked_blocks_and_can_win_the_level()
    {
        var link = new BlockEffectData { Type = BlockEffectType.Combines };
        using var game = GameDriver.Playing(new BoardDrawing("""
            ######
            #rb.1#
            ######
            """).Paint('1', BlockColor.Red).With('r', link).With('b', link)
            .With('1', new BlockEffectData { Type = BlockEffectType.Layered, LayeredBlockColor = BlockColor.Blue }));

        // Red is the core of both the block at (1, 1) and the one in a blue shell, so both go. The
        // blue block at (2, 1) stays behind, with its link no longer active.
        Use(game, Magnet, 1, 1);
        game.Host.RunSeconds(3);
        Assert.False(Assert.Single(GameDriver.Blocks).HasActiveEffect());

        Use(game, Hammer, 2, 1);
        // The win does not come at the moment of the blow, but within the second that follows.
        Assert.Equal(Outcome.Playing, game.Outcome);
        game.Host.RunSeconds(1);
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Theory]
    [InlineData(Hammer)]
    [InlineData("Put away")]
    public void A_selection_that_is_put_away_costs_nothing(string button)
    {
        using var game = GameDriver.Playing(Board);

        game.Tap(Hammer);
        game.Tap(button);
        // With the hammer put away, the pointer moves the yellow block again instead of smashing
        // it.
        game.Drag((1, 1), (2, 1));

        Assert.NotNull(GameDriver.BlockAt(2, 1));
        Assert.Equal(2, PUController.GetPUAmount(PUType.Hammer));
    }

    [Fact]
    public void A_double_click_pays_once_and_the_purchase_arrives_though_the_popup_was_closed()
    {
        using var game = GameDriver.Playing(Board);
        PUController.ResetPowerUps();
        // Delays the answers of the backend, so the second tap on Buy and the tap on Close both
        // come before the purchase is settled.
        _ = new BackendTap(game.Host) { Latency = 2 };

        game.Tap(Hammer);
        game.Host.RunSeconds(0.5);
        game.Tap("Buy");
        game.Tap("Buy");
        game.Tap("Close");
        game.Host.RunSeconds(8);

        // A new game has 500 coins, so 420 means that 80 were paid once; paying twice would leave
        // 340. The countdown is still full, as no block was touched.
        Assert.Equal((1, 420, 60), (PUController.GetPUAmount(PUType.Hammer), game.Services.CoinsOnServer, TimeLeft));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_shown_the_store_and_gets_nothing()
    {
        using var game = GameDriver.Playing(Board);
        PUController.ResetPowerUps();
        // Leaves 50 of the 500 coins, too few for a magnet, and waits until the payment is through
        // before the purchase is tried.
        game.Host.Await(CurrencyController.Substract(CurrencyType.Coins, 450));

        game.Tap(Magnet);
        game.Tap("Buy");
        game.Host.RunUntil(UIController.IsDisplayed<UIStore>);

        Assert.Equal((0, 50), (PUController.GetPUAmount(PUType.Magnet), game.Services.CoinsOnServer));
    }

    private static void Use(GameDriver game, string powerUp, int x, int y)
    {
        game.Tap(powerUp);
        game.Click(GameDriver.PointOf(x, y));
    }
}
