/*
 * Drives the tutorials as a player would, reading hints and the pointing hand from the scene and
 * answering with taps and drags. A lesson is checked in two halves: AssertOnlyTheButtonAnswers
 * proves that the rest of the screen is locked, then Use spends the power-up and waits for its
 * effect to end. AtMenuBefore places the player just ahead of the level that teaches, so the order
 * of calls is launch, menu, level, lesson. Board, stock and timer are read from static
 * controllers, which reflect the game that is currently running.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Game.Puzzle.Tutorials;
using Tavrin.Game.Screens.Announcement;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playthroughs;

/// <summary>The first level's lesson, and each power-up from its announcement to its first purchase.</summary>
public sealed class TutorialJourneys
{
    private const string FirstHint = "the block to its gate";
    private const string SecondHint = "the other colour";
    private const string BoosterHint = "Use this booster";
    private const string AimHint = "Tap</color>";
    private const string Hammer = nameof(PUType.Hammer);

    /// <summary>
    /// Gives null both when there is no tutorial canvas and when its finger is inactive, so a null
    /// check means that no hand is visible.
    /// </summary>
    private static SceneNode? Hand =>
        SceneDirector.Find<TutorialCanvasController>()?.Node.Find("Finger") is { IsActiveInHierarchy: true } hand ? hand : null;

    [Fact]
    public void A_new_player_wins_the_first_level_by_copying_the_hand()
    {
        using var game = Launch().EnterLevel();

        foreach (var hint in (string[])[FirstHint, SecondHint])
        {
            Assert.True(GameDriver.Shows(hint));
            CopyTheHand(game);
        }
        game.Host.RunSeconds(2);

        Assert.Equal(Outcome.Won, game.Outcome);
        Assert.True(TutorialBaseSave.Of(TutorialID.FirstLevel).isFinished);
        game.EnterLevel("Next level");
        Assert.Null(Hand);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_first_lesson_comes_back_after_a_loss_and_takes_the_blocks_in_either_order()
    {
        using var game = Launch().EnterLevel();
        game.RunOutOfTime();
        game.EnterLevel("Try again");
        Assert.True(GameDriver.Shows(FirstHint));

        // The drags are made in reverse, second block first, to show that the remaining hint
        // follows what is left on the board and not a fixed script.
        var drags = Moves.SolutionOf(1).Drags;
        game.Drag(drags[1]);
        Assert.True(GameDriver.Shows(SecondHint));
        Assert.NotNull(Hand);

        game.Drag(drags[0]);
        Assert.False(GameDriver.Shows(SecondHint));
        Assert.Null(Hand);
        Assert.True(TutorialBaseSave.Of(TutorialID.FirstLevel).isFinished);
    }

    /// <summary>
    /// The stock column is what remains after the taught use, not what was given. The last two
    /// columns are the button that restocks an empty power-up and its cost in coins.
    /// </summary>
    [Theory]
    [InlineData(PUType.FreezeTimer, 4, "The freeze", 2, "Free", 0)]
    [InlineData(PUType.Hammer, 7, "The hammer", 2, "Buy", 80)]
    [InlineData(PUType.Magnet, 9, "The magnet", 1, "Buy", 140)]
    public void A_power_up_is_announced_taught_used_up_and_bought(
        PUType type, int level, string announcement, int stock, string offer, int price)
    {
        using var game = Launch().AtMenuBefore(level - 1).EnterLevel();
        game.Play(Moves.SolutionOf(level - 1));
        Assert.True(GameDriver.Shows(announcement));
        // More than one announcement may be queued, so popups are dismissed until none is
        // displayed; the second between taps lets the next one appear.
        while (UIController.IsDisplayed<FeatureAnnouncementPopup>())
        {
            game.Tap("Got it!");
            game.Host.RunSeconds(1);
        }

        game.EnterLevel("Next level");
        AssertOnlyTheButtonAnswers(game, type);
        Use(game, type);
        Assert.Equal(stock, PUController.GetPUAmount(type));
        Assert.False(GameDriver.Shows(BoosterHint) || GameDriver.Shows(AimHint));
        Assert.True(CanPickABlock(game));

        // Spends the rest one at a time: a stock of 2 must read 1 and then 0. The purchase below
        // needs it empty, since only then does tapping the button lead to the offer.
        for (int left = stock - 1; left >= 0; left--)
        {
            Use(game, type);
            Assert.Equal(left, PUController.GetPUAmount(type));
        }

        // Read before the purchase, so that server and local balance can both be compared with it:
        // for the hammer, each must drop by 80.
        int coins = game.Services.CoinsOnServer;
        game.Tap(type.ToString());
        game.Tap(offer);
        game.Host.RunUntil(() => PUController.GetPUAmount(type) == 1, withinSeconds: 30);
        Assert.Equal((coins - price, coins - price), (game.Services.CoinsOnServer, CurrencyController.Get(CurrencyType.Coins)));
        Assert.Empty(game.Host.Errors);

        // The restart shows that both the finished lesson and the bought item were saved: blocks
        // can be picked at once and the stock is still 1.
        game.Restart();
        game.WaitForStartup().EnterLevel();
        Assert.True(CanPickABlock(game));
        Assert.Equal(1, PUController.GetPUAmount(type));
    }

    [Fact]
    public void A_player_who_dodges_the_hammer_is_brought_back_to_it_and_keeps_the_free_one()
    {
        using var game = Launch().AtMenuBefore(7);
        PUController.ResetPowerUp(PUType.Hammer);
        game.EnterLevel();
        var place = PUController.PowerUpsUIController?.GetPanel(PUType.Hammer)?.Node as RectNode;
        var before = place?.ScreenRect;

        // The first tap selects the hammer and the second puts it back unused, which must bring
        // the lesson up again.
        game.Tap(Hammer);
        game.Tap(Hammer);
        AssertOnlyTheButtonAnswers(game, PUType.Hammer);

        // Leaves the hammer selected until the level ends, then revives; the lesson has to survive
        // that as well.
        game.Tap(Hammer);
        game.Host.RunUntil(() => GameController.IsGameFinished, withinSeconds: 120);
        game.Tap("Revive By Video");
        game.Host.RunUntil(() => game.Outcome == Outcome.Playing, withinSeconds: 30);
        AssertOnlyTheButtonAnswers(game, PUType.Hammer);

        game.Tap(Hammer);
        game.Tap("Settings");
        game.Tap("Quit level");
        game.LeaveLevel("Quit");
        game.EnterLevel();
        AssertOnlyTheButtonAnswers(game, PUType.Hammer);

        Use(game, PUType.Hammer);
        // Three dodges and one real use must cost a single hammer. Had any dodge spent one, fewer
        // than 1 would be left.
        Assert.Equal(1, PUController.GetPUAmount(PUType.Hammer));
        Assert.Equal(before, (PUController.PowerUpsUIController?.GetPanel(PUType.Hammer)?.Node as RectNode)?.ScreenRect);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_hand_keeps_beckoning_and_follows_the_button_while_the_bar_moves()
    {
        using var game = Launch().AtMenuBefore(7).EnterLevel();
        game.Host.RunSeconds(1);
        var bar = Assert.IsType<RectNode>(PUController.PowerUpsUIController?.Node);
        var button = Assert.IsType<RectNode>(PUController.PowerUpsUIController?.GetPanel(PUType.Hammer)?.Node);
        var finger = Assert.IsType<RectNode>(Hand);
        var hand = Assert.IsType<RectNode>(finger.Parent);
        var (handFrom, buttonFrom) = (hand.Position.Y, button.Position.Y);

        // The bar rises 2 units a frame for 60 frames, 120 in all. The finger's anchored position
        // is relative to its parent, so its lowest value measures the beckoning alone, while the
        // parent's position shows whether the hand follows the button.
        float lowest = float.MaxValue;
        for (int frame = 0; frame < 60; frame++)
        {
            bar.AnchoredPosition += new Vector2(0, 2);
            game.Host.RunFrames();
            lowest = MathF.Min(lowest, finger.AnchoredPosition.Y);
        }

        Assert.InRange(lowest, 50, 60);
        Assert.Equal(button.Position.Y - buttonFrom, hand.Position.Y - handFrom, tolerance: 5);
    }

    [Fact]
    public void Hammers_gained_in_the_middle_of_the_lesson_are_kept()
    {
        using var game = Launch().AtMenuBefore(7).EnterLevel();

        PUController.AddPowerUp(PUType.Hammer, 3);
        Use(game, PUType.Hammer);

        // The taught use normally leaves 2, as in the power-up theory above, so 3 more gained
        // during the lesson make 5.
        Assert.Equal(5, PUController.GetPUAmount(PUType.Hammer));
    }

    private static GameDriver Launch() => new GameDriver(GameDriver.Undisturbed).WaitForStartup();

    /// <summary>Presses where the hand appears, and follows it until a block has left.</summary>
    private static void CopyTheHand(GameDriver game)
    {
        var hand = Assert.IsType<RectNode>(Hand);
        int blocks = GameDriver.Blocks.Count;
        // Waits for the finger to reach the zero point of its movement, where the gesture starts;
        // pressing midway would miss the block.
        game.Host.RunUntil(() => hand.AnchoredPosition == Vector2.Zero);
        // The position is read anew for each hold, so the press travels with the hand. The cap of
        // 100 turns a drag that never gets through into a failed assertion instead of an endless
        // loop.
        for (int frame = 0; frame < 100 && GameDriver.Blocks.Count == blocks; frame++)
            game.Hold(hand.Position.AsVector2());
        game.Release();
        Assert.Equal(blocks - 1, GameDriver.Blocks.Count);
    }

    private static void AssertOnlyTheButtonAnswers(GameDriver game, PUType type)
    {
        game.Host.RunSeconds(1);
        Assert.True(GameDriver.Shows(BoosterHint));
        Assert.NotNull(Hand);
        // The button's node carries the enum name, so the type alone identifies it. Comparing the
        // whole list fails on any other reachable control.
        Assert.Equal([type.ToString()], EventSystem.ReachableHandlers().Select(node => node.Name));
        Assert.False(CanPickABlock(game));
    }

    private static void Use(GameDriver game, PUType type)
    {
        int blocks = GameDriver.Blocks.Count;
        game.Tap(type.ToString());
        // Only a power-up that needs a target stays selected after the tap; the others act at once
        // and get no click on the board.
        if (PUController.SelectedPU != null)
            game.Click(PointOfABlock());
        // Taken after the tap and compared once the behaviour is idle: the level clock may not run
        // on while a power-up works.
        double clock = LevelController.GameplayTimer.CurrentTime;
        game.Host.RunUntil(() => PUController.GetPowerUpBehavior(type) is { IsBusy: false }, withinSeconds: 30);

        Assert.Equal(clock, LevelController.GameplayTimer.CurrentTime, tolerance: 0.1);
        // The freeze must leave the blocks alone, while the other types must remove at least one.
        Assert.Equal(type != PUType.FreezeTimer, GameDriver.Blocks.Count < blocks);
    }

    private static bool CanPickABlock(GameDriver game)
    {
        // HeldBlock is read before the release, which would clear it. Releasing afterwards leaves
        // the board ready for the next gesture.
        game.Hold(PointOfABlock(), frames: 2);
        bool isHeld = LevelController.HeldBlock != null;
        game.Release();
        return isHeld;
    }

    /// <summary>
    /// Looks the block up on each call, because earlier ones may have moved or gone. At least one
    /// block must remain on the board.
    /// </summary>
    private static Vector2 PointOfABlock()
    {
        var cell = GameDriver.Blocks[0].GetOccupiedCells()[0];
        return GameDriver.PointOf(cell.X, cell.Y);
    }
}
