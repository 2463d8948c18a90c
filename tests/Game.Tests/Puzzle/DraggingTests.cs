/*
 * Drags blocks with a simulated pointer and checks where they go, how they stop and what they
 * cost. Hold keeps the pointer at a screen point for some frames, Carry leaves the block in hand
 * and Release lets it snap to a cell, so a test can look at the block before and after it is let
 * go. PointOf turns board coordinates, fractions included, into screen points. AssertClear and
 * AssertComesToRest serve the long random test.
 */
using System.Globalization;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class DraggingTests
{
    /// <summary>
    /// The rim has no gate, so no block can leave and the list of blocks stays the same length
    /// through all drags.
    /// </summary>
    private const string Maze = """
        ##########
        #........#
        #.%%.b.%.#
        #..%.b...#
        #r...%.g.#
        #rr....gg#
        #...%.y..#
        #.%......#
        ##########
        """;

    [Fact]
    public void A_block_pressed_off_its_origin_stays_put_and_then_keeps_that_spot_under_the_pointer()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #######
            #.....#
            #.....#
            #rrr..#
            #######
            """));
        var block = GameDriver.Blocks[0].Node;

        // The press is 2.3 and 0.3 away from the origin of the block at (1, 1). That distance is
        // kept, so a pointer at (4.7, 2.7) later means a block at (2.4, 2.4).
        game.Hold(GameDriver.PointOf(3.3f, 1.3f), frames: 60);
        Assert.Equal(new Vector3(1, 0, 1), block.Position);

        game.Hold(GameDriver.PointOf(4.7f, 2.7f), frames: 6);
        Assert.InRange(Vector3.Distance(new Vector3(2.4f, 0, 2.4f), block.Position), 0, 0.1f);

        game.Release();
        Assert.Equal(new Vector3(2, 0, 2), block.Position);
    }

    [Fact]
    public void A_block_let_go_where_it_cannot_snap_is_reported_in_the_same_words_in_every_language()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #####
            #...#
            #r..#
            #####
            """));
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, which would show in the warning if the numbers followed
        // the current culture.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            game.Carry((1, 1));
            // Puts the block onto the rim directly, as no drag could, so that the release finds no
            // cell to snap to.
            GameDriver.Blocks[0].Node.Position = new Vector3(0, 0, 1);
            game.Release();
        }
        finally
        {
            // The culture belongs to the thread and would otherwise last beyond this test.
            CultureInfo.CurrentCulture = culture;
        }

        var warning = Assert.Single(game.Host.Logged, entry => entry.Message.StartsWith("Can't snap figure")).Message;
        Assert.Matches(@"^Can't snap figure \(0, 1\) <0(\.\d+)?, 0, 1>$", warning);
    }

    [Fact]
    public void A_block_flung_at_a_wall_ends_flush_against_it_and_slides_along_it()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            ##########
            #...%....#
            #...%....#
            #r..%....#
            ##########
            """));

        game.Carry((1, 1));
        game.Hold(GameDriver.PointOf(20, 2.5f), frames: 20);

        // The obstacle in column 4 stops the block at x = 3, while it still follows the pointer up
        // to 2.5.
        Assert.InRange(Vector3.Distance(new Vector3(3, 0, 2.5f), GameDriver.Blocks[0].Node.Position), 0, 0.01f);
    }

    [Fact]
    public void A_block_that_is_nearly_in_line_finds_its_way_into_a_gap_of_its_own_width()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #####
            #...#
            #%.%#
            #r..#
            #####
            """));

        game.Carry((1, 1));
        // The pointer is 0.15 to the right of the gap in column 2, which is exactly one cell wide,
        // so the block fits only if it is led into line.
        game.Hold(GameDriver.PointOf(2.15f, 3), frames: 20);
        game.Release();

        Assert.Equal(new Vector2Int(2, 3), GameDriver.Blocks[0].MatrixPosition);
    }

    [Fact]
    public void However_wildly_it_is_flicked_a_block_never_overlaps_and_comes_to_rest()
    {
        using var game = GameDriver.Playing(new BoardDrawing(Maze));
        // A fixed seed repeats the same flicks on each run, so a failure can be reproduced.
        var dice = new Random(7);
        Vector2 Anywhere(int reach) =>
            GameDriver.PointOf(4.5f + reach * (dice.NextSingle() - 0.5f), 4 + reach * (dice.NextSingle() - 0.5f));

        for (var drag = 0; drag < 400; drag++)
        {
            // Set anew for each drag, as the clock could otherwise end the level before 400 drags
            // are done.
            LevelController.GameplayTimer.SetMaxTime(100);
            var block = GameDriver.Blocks[drag % GameDriver.Blocks.Count];
            var (x, y) = block.GetOccupiedCells()[0];
            game.Hold(GameDriver.PointOf(x, y));
            for (var flick = 0; flick < 12; flick++)
            {
                // A reach of 9 stays within 4.5 of the middle of the maze; 40 goes up to 20 away,
                // far outside the board.
                var point = Anywhere(reach: drag % 3 == 0 ? 40 : 9);
                for (var frames = dice.Next(1, 5); frames > 0; frames--)
                {
                    game.Hold(point);
                    AssertClear(block);
                }
            }

            // Half of the drags settle while still held, the others are let go in full motion.
            if (drag % 2 == 0)
                AssertComesToRest(game, block);
            game.Release();
            Assert.Equal(block.MatrixPosition.ToWorld(), block.Node.Position);
            AssertClear(block);
        }
    }

    [Fact]
    public void Dragging_allocates_nothing()
    {
        // Opens a blue gate beside the red block, which passes it without being able to leave. The
        // carry before the loop does the first-time work, so that it is not measured.
        using var game = GameDriver.Playing(new BoardDrawing(Maze.Replace("#r...", "Br...")));
        game.Carry((1, 4), (2, 4), (1, 4));

        var quietFrames = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            var point = GameDriver.PointOf(3 + 3 * MathF.Sin(frame / 9f), 4 + 3 * MathF.Cos(frame / 14f));
            // Taken after PointOf, so that only the frame itself is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Hold(point);
            quietFrames += GC.GetAllocatedBytesForCurrentThread() == before ? 1 : 0;
        }

        // The read-out redraws once a second, and the services poll now and then. The drag's rarest work comes every third frame.
        Assert.InRange(quietFrames, 260, 300);
    }

    private static void AssertComesToRest(GameDriver game, LevelBlockBehavior block)
    {
        game.Host.RunFrames(90);
        var rest = block.Node.Position;
        // Each frame is compared with the same resting place, so a slow creep adds up and is
        // noticed.
        for (var frame = 0; frame < 10; frame++)
        {
            game.Host.RunFrames();
            Assert.InRange(Vector3.Distance(rest, block.Node.Position), 0, 0.001f);
        }
    }

    private static void AssertClear(LevelBlockBehavior block)
    {
        var solid = LevelController.LevelRepresentation.LevelData.LevelElements
            .Where(element => !element.IsFloor)
            .Select(element => element.Position)
            .Concat(GameDriver.Blocks.Where(other => other != block).SelectMany(other => other.GetOccupiedCells()));
        foreach (var point in block.Figure.FilledCells)
        {
            // Cells are one unit wide, so neighbours that touch have centres 1 apart. A block
            // overlaps when it is closer than 0.98 on both axes, which leaves 0.02 for rounding.
            var centre = block.Node.Position + point.ToWorld();
            Assert.DoesNotContain(solid, cell => MathF.Abs(cell.X - centre.X) < 0.98f && MathF.Abs(cell.Y - centre.Z) < 0.98f);
        }
    }
}
