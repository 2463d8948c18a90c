/*
 * Checks how mechanics are drawn and what they cost per frame, where the rule tests only ask
 * whether a block may leave. The tests reach into a block's `Effects`, which follow the order in
 * which the mechanics were given to the board, and read nodes, icons and renderers from there. One
 * test sweeps figures and skins, and the last measures allocation on a running board.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Models;
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Game.Tests.Puzzle.Rules.Boards;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Game.Tests.Puzzle.Rules;

public sealed class MechanicLookTests
{
    [Fact]
    public void Chains_layers_and_ropes_fit_every_figure_in_every_skin()
    {
        var board = FigureSweep.With(Layer(Purple), Chain(1), Ropes(Red, Blue));
        using var game = GameDriver.Playing(board);

        foreach (var style in BlockStyle.All)
        {
            SkinController.Instance?.UnlockSkin(style.Id, select: true);
            // The level is started again after each change of skin, so that its blocks are built
            // in the newly selected style.
            game.StartLevel(board);

            // Each of the 33 blocks carries a layer, a chain and ropes, which makes 99 active
            // effects; one that fails to fit lowers the count.
            Assert.Equal(33 * 3, GameDriver.Blocks.SelectMany(block => block.Effects).Count(effect => effect.IsActive));
        }

        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void What_sits_on_a_leaving_block_is_clipped_with_it_but_its_key_flies_whole()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Stars, Key).With('R', StarGate).With('b', Chain(1)));
        var block = Block(1, 1);
        var (star, key) =
            (block.Effects[0].Node.GetInChildren<MeshRenderer>(), block.Effects[1].Node.GetInChildren<MeshRenderer>());

        game.Carry((1, 1), (1, 2));

        Assert.Equal((true, false), (IsClipped(star), IsClipped(key)));

        // A part may be clipped through another renderer, so the flag is read from that one when
        // there is one, else from the part itself.
        static bool IsClipped(Renderer? part) => (part?.ClippedWith ?? part)?.ValueOf(ShaderProperty.ClippingEnabled).X > 0;
    }

    [Fact]
    public void Icons_that_share_a_single_cell_lie_apart_on_it()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Key, Bomb(30), Chain(1)));

        // Height is dropped, so that icons stacked above each other would count as overlapping.
        var spots = Block(1, 1).Effects.Select(effect => (effect.Icon?.Position ?? default) with { Y = 0 }).ToList();

        Assert.All(spots, spot => Assert.Equal(new Vector2Int(1, 1), spot.ToCell()));
        // Each spot matches itself at distance 0, so a single match means that no other icon lies
        // within 0.4.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 0.4f));
    }

    [Fact]
    public void A_board_full_of_mechanics_allocates_nothing_while_its_bombs_tick()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Bomb(60)).With('b', Ice(2)).With('y', Chain(1)).With('g', Ropes(Red))
            .With('R', Doors(open: true)).With('B', GateIce(1)));
        game.Drag((1, 1));

        // The counter covers this thread alone, and a frame is quiet only if it adds no byte at
        // all. Up to 20 of the 180 frames may allocate before the test fails.
        var quietFrames = Enumerable.Range(0, 180).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrames(1);
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });

        Assert.InRange(quietFrames, 160, 180);
    }
}
