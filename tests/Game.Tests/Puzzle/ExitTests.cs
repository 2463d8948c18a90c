/*
 * Checks when a block may leave the board through a gate, and how its exit runs. Most boards place
 * the block next to its gate already, so pressing and releasing it on the spot is enough to set it
 * off. An exit has two stages: the block is off the list of blocks at once, while its node slides
 * on, and the level is won only when that slide is over.
 */
namespace Tavrin.Game.Tests.Puzzle;

public sealed class ExitTests
{
    [Theory]
    [InlineData("#RR##|#rr.#|#r..#|#####", true)]
    [InlineData("#BB##|#rr.#|#r..#|#####", false)] // the wrong colour
    [InlineData("#R###|#rr.#|#r..#|#####", false)] // too narrow
    [InlineData("#RB##|#rr.#|#r..#|#####", false)]
    [InlineData("#RR##|#r..#|#rr.#|#####", true)]
    [InlineData("#RR##|#rb.#|#rr.#|#####", false)] // another block in the hollow, on the way out
    [InlineData("#RR##|#rr.#|#rb.#|#####", true)] // the same behind it
    [InlineData("#RR##|#r%.#|#rr.#|#####", true)] // fixed obstacles are passed like the rim
    public void A_block_leaves_when_gates_of_its_colour_span_its_side_and_nothing_is_in_the_way(string rows, bool leaves)
    {
        // A bar stands for a line break, which keeps each board on one line of test data.
        using var game = GameDriver.Playing(new BoardDrawing(rows.Replace('|', '\n')));

        game.Drag((1, 1));

        // Cell (1, 1) belongs to the red block in each of the drawings, so it is empty only once
        // that block has left.
        Assert.Equal(leaves, GameDriver.BlockAt(1, 1) == null);
    }

    [Fact]
    public void A_block_carried_to_its_gate_leaves_at_once_clipped_and_crumbling_and_wins_when_its_slide_ends()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #RRR#
            #...#
            #rrr#
            #####
            """));
        var block = GameDriver.Blocks[0];

        game.Carry((2, 1));
        game.Hold(GameDriver.PointOf(2, 2), frames: 4);
        Assert.Empty(GameDriver.Blocks);
        // The plane lies across the middle of the block at x = 2, just before the gate row at 3,
        // and its normal points back to the board.
        Assert.Equal(new Vector4(2, 0, 2.55f, 0), block.MeshRenderer.ValueOf(ShaderProperty.ClipPlanePosition));
        Assert.Equal(new Vector4(0, 0, -1, 0), block.MeshRenderer.ValueOf(ShaderProperty.ClipPlaneNormal));
        var emitters = Crumbs(block).Select(crumbs => crumbs.Node.Position).OrderBy(at => at.X);
        // One emitter for each of the three gate cells.
        Assert.Equal([new(1, 0, 3), new(2, 0, 3), new(3, 0, 3)], emitters);

        // The slide is still going after 0.65 seconds and must have ended by 0.8.
        game.Host.RunSeconds(0.65);
        Assert.Equal(Outcome.Playing, game.Outcome);

        game.Host.RunSeconds(0.15);
        Assert.Equal(Outcome.Won, game.Outcome);
        // The origin went from row 1 to row 3, two cells up and into the gate row, before the node
        // was switched off.
        Assert.Equal((new Vector3(1, 0, 3), false), (block.Node.Position, block.Node.IsActive));
        Assert.Empty(Crumbs(block));
    }

    [Fact]
    public void A_block_between_two_of_its_gates_leaves_once_and_prefers_sideways()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            ##R#
            #brR
            ####
            """));
        var block = GameDriver.Blocks[1];
        var collected = 0;
        block.BlockCollected += () => collected++;

        game.Drag((2, 1));

        // The gates are above the block and to its right. It ends at (3, 1), in the right one, and
        // the blue block that remains keeps the level going.
        Assert.Equal((1, new Vector3(3, 0, 1)), (collected, block.Node.Position));
        Assert.Equal(Outcome.Playing, game.Outcome);
    }

    /// <summary>
    /// Searches the whole scene, so the systems are told apart by the material of the block's
    /// colour; those that have stopped emitting are left out.
    /// </summary>
    private static IEnumerable<ParticleSystem> Crumbs(LevelBlockBehavior block) =>
        SceneDirector.FindAll<ParticleSystem>().Where(system => system.IsEmitting && system.Material == block.ColorData.Material);
}
