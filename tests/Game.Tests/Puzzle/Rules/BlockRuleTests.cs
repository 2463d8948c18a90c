/*
 * Checks how effects on blocks decide whether a block moves, what colour it shows and whether it
 * leaves, and how they act on the level's outcome. Each story draws a small board, attaches
 * effects with the Mechanics helpers, drags blocks through the GameDriver and reads positions,
 * colours and counters. In Lanes, every block has a free way to its own gate, so a block that
 * stays behind was stopped by its effect or by its gate.
 */
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Game.Tests.Puzzle.Rules.Boards;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Game.Tests.Puzzle.Rules;

public sealed class BlockRuleTests
{
    /// <summary>
    /// The pointer goes one cell right and then one up from (2, 2). A horizontal arrow keeps only
    /// the first step and ends at (3, 2), a vertical one only the second and ends at (2, 3).
    /// </summary>
    [Theory]
    [InlineData(true, 3, 2)]
    [InlineData(false, 2, 3)]
    public void An_arrow_block_follows_the_pointer_along_its_arrow_only(bool horizontal, int x, int y)
    {
        var board = new BoardDrawing("""
            #####
            #...#
            #.r.#
            #...#
            #####
            """);
        using var game = GameDriver.Playing(board.With('r', Arrow(horizontal)));

        game.Drag((2, 2), (3, 2), (3, 3));

        Assert.Equal(new Vector2Int(x, y), GameDriver.Blocks[0].MatrixPosition);
    }

    [Fact]
    public void A_layered_block_sheds_its_shell_at_one_gate_and_leaves_by_another_and_the_peel_thaws_nothing()
    {
        var board = new BoardDrawing("""
            #R#B##
            #....#
            #r..g#
            ######
            """);
        using var game = GameDriver.Playing(board.With('r', Layer(Blue)).With('g', Ice(2)));
        var (block, frozen) = (Block(1, 1), Block(4, 1));

        // Below the red gate the block still shows its blue shell, so it stays although its core
        // is red.
        game.Drag((1, 1), (1, 2));
        Assert.Equal((false, Blue), (block.IsCollected, block.GetActiveBlockColor()));

        game.Drag((1, 2), (2, 2), (3, 2));
        // The blue gate takes only the shell. The ice on the other block still reads 2, as a peel
        // is not an exit; it drops to 1 below, when the block itself leaves by the red gate.
        Assert.Equal((false, Red, 2), (block.IsCollected, block.GetActiveBlockColor(), NumberOn(frozen)));
        Assert.Same(block.ColorData.Material, block.MeshRenderer.Material);

        game.Drag((3, 2), (2, 2), (1, 2));
        Assert.Equal((true, 1), (block.IsCollected, NumberOn(frozen)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frozen_block_thaws_after_two_exits_and_shows_what_it_hid(bool iceComesFirst)
    {
        // The same three effects in both orders, as the order in the record must not change what
        // the ice hides.
        BlockEffectData[] effects = iceComesFirst ? [Ice(2), Key, Layer(Pink)] : [Key, Layer(Pink), Ice(2)];
        using var game = GameDriver.Playing(Lanes.With('y', effects));
        var block = Block(3, 1);
        var key = block.Effects.Single(effect => effect.Type == BlockEffectType.Key).Node;

        game.Clears(1);
        game.Drag((3, 1), (3, 2));
        // One exit brings the ice from 2 to 1, and the block neither moves nor shows its key.
        Assert.Equal((1, 1, false), (block.MatrixPosition.Y, NumberOn(block), key.IsActive));

        game.Clears(2);
        game.Drag((3, 1), (3, 2));
        // Now the block moves up to its yellow gate but stays there, since its shell shows pink.
        Assert.Equal((2, null, true), (block.MatrixPosition.Y, NumberOn(block), key.IsActive));
        Assert.Same(LevelController.GetBlockColorData(Pink)?.Material, block.MeshRenderer.Material);
    }

    [Fact]
    public void A_star_block_needs_a_star_gate_which_takes_plain_blocks_too()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Stars).With('b', Stars).With('B', StarGate).With('Y', StarGate));

        // Lane 1 holds a star block at a plain gate and is refused, lane 2 a star block at a star
        // gate, and lane 3 a plain block at a star gate.
        Assert.Equal([false, true, true], [game.Clears(1), game.Clears(2), game.Clears(3)]);
    }

    [Fact]
    public void Linked_blocks_move_together_until_one_leaves_and_those_that_still_touch_stay_linked()
    {
        var board = new BoardDrawing("""
            ##B####
            #.....#
            #.....#
            #rbygp#
            #######
            """);
        using var game = GameDriver.Playing(board.With('r', Link()).With('b', Link()).With('y', Link()).With('g', Link()));

        game.Drag((1, 1), (1, 2), (1, 3));
        // All four linked blocks rise together until blue leaves by the gate above (2, 3). Red,
        // yellow and green stay in row 3, and pink was never linked. Only yellow and green still
        // touch, hence the one bridge.
        Assert.Equal([3, 3, 3, 1], GameDriver.Blocks.Select(block => block.MatrixPosition.Y));
        Assert.Single(Renderer.All, renderer => renderer.Node.Name == "Bridge");

        game.Drag((4, 3), (4, 2));
        game.Drag((1, 3), (1, 2), (1, 1));
        // Green takes yellow down with it to row 2, while red, cut off by the gap that blue left,
        // goes down to row 1 alone.
        Assert.Equal([1, 2, 2, 1], GameDriver.Blocks.Select(block => block.MatrixPosition.Y));
    }

    [Fact]
    public void A_bomb_counts_down_under_ice()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #####
            #r.b#
            #...#
            #R#B#
            """).With('r', Bomb(2), Ice(5)));

        // Dragging the blue block is the first touch and starts the bomb. Blue does not reach its
        // gate, so no exit thaws the ice, and the bomb goes off while still frozen in.
        game.Drag((3, 2), (2, 2));

        Assert.Equal(Outcome.Lost, game.Outcome);
    }

    [Fact]
    public void A_bomb_waits_for_the_first_touch_and_loses_the_level_and_a_revive_resumes_only_the_others()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Bomb(5)).With('b', Bomb(75)));
        game.Host.RunSeconds(10);
        Assert.Equal((5, 75), (NumberOn(Block(1, 1)), NumberOn(Block(2, 1))));

        // Picks up a block without moving it, which is enough of a first touch to start both
        // bombs.
        game.Drag((5, 1));
        game.Host.RunSeconds(4);
        var paused = NumberOn(Block(2, 1));
        Assert.Equal(Outcome.Lost, game.Outcome);
        // The longer bomb stopped with the loss, after about 5 of its 75 seconds. A missing number
        // becomes 0 and so fails the range.
        Assert.InRange(paused ?? 0, 69, 70);

        GameController.Revive(20);
        game.Host.RunSeconds(5);
        // The bomb that went off is gone from its block, while the other one resumes where it
        // stopped, without a new touch: about 70 - 5.
        Assert.Equal((Outcome.Playing, null), (game.Outcome, NumberOn(Block(1, 1))));
        Assert.InRange(NumberOn(Block(2, 1)) ?? 0, 64, 65);
    }

    /// <summary>
    /// In the layered case a blue block shows a red shell, so the red gate peels it and the bomb
    /// stays on the board.
    /// </summary>
    [Theory]
    [InlineData(false, Outcome.Playing)]
    [InlineData(true, Outcome.Lost)]
    public void A_bomb_is_defused_by_leaving_at_the_last_moment_but_not_by_a_peel(bool layered, Outcome outcome)
    {
        using var game =
            GameDriver.Playing(Lanes.With('r', layered ? [Bomb(1), Layer(Red)] : [Bomb(1)]).Paint('r', layered ? Blue : Red));

        // The bomb is still ticking when the block sets off for the gate after 48 frames. The 120
        // frames that follow outlast it, so only an exit can prevent the loss.
        game.Hold(GameDriver.PointOf(1, 1), frames: 48);
        game.Hold(GameDriver.PointOf(1, 2), frames: 120);

        Assert.Equal(outcome, game.Outcome);
    }

    /// <summary>
    /// The obstacle at (2, 1) is red. A red block passes to (3, 1), a blue one stays at (1, 1), and
    /// so does a red one in a blue shell, because the colour shown decides and not the core.
    /// </summary>
    [Theory]
    [InlineData(Red, false, 3)]
    [InlineData(Blue, false, 1)]
    [InlineData(Red, true, 1)]
    public void A_colour_obstacle_is_floor_only_to_a_block_that_shows_its_colour(BlockColor color, bool inBlueShell, int reached)
    {
        var board = new BoardDrawing("""
            #####
            #1R.#
            #####
            """).Paint('1', color);
        using var game = GameDriver.Playing(inBlueShell ? board.With('1', Layer(Blue)) : board);
        var pane = LevelController.LevelRepresentation.InteractableObjects[0].Node.Require<MeshRenderer>();

        game.Carry((1, 1), (2, 1), (3, 1));
        // The pane turns more transparent, from 0.8 to 0.6, while a block that may pass is held,
        // and returns to 0.8 on release.
        Assert.Equal(reached == 3 ? 0.6f : 0.8f, pane.Material?.Color.A);

        game.Release();
        Assert.Equal((reached, 0.8f), (GameDriver.Blocks[0].MatrixPosition.X, pane.Material?.Color.A));
    }
}
