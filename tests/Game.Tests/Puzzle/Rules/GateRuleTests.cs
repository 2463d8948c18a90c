/*
 * Plays small boards in a driven game to check when doors and ice let blocks through a gate.
 * `Clears` makes the move and also returns whether the block got out, so the order of calls is
 * part of every expectation.
 */
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Game.Tests.Puzzle.Rules.Boards;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Game.Tests.Puzzle.Rules;

public sealed class GateRuleTests
{
    [Fact]
    public void Doors_change_with_every_exit()
    {
        using var game = GameDriver.Playing(Lanes.With('R', Doors(open: false)).With('G', Doors(open: true)));

        // The refused try at the shut red gate changes nothing. Blue's exit then opens red and
        // shuts green, and red's exit swaps them back.
        Assert.Equal([false, true], [game.Clears(1), game.Clears(2)]);
        Assert.Equal([false, true, true], [game.Clears(4), game.Clears(1), game.Clears(4)]);
    }

    [Fact]
    public void Two_blocks_that_leave_together_move_the_doors_once_but_melt_two_turns_of_ice()
    {
        using var game =
            GameDriver.Playing(Lanes.With('r', Link()).With('b', Link()).With('Y', Doors(open: false)).With('G', GateIce(3)));

        // Two of five blocks leave, so the ice drops from 3 to 1. The yellow doors turn once and
        // stand open; two turns would have shut them again.
        game.Clears(1);

        Assert.Equal((3, 1), (GameDriver.Blocks.Count, NumberOn(Gate(DarkGreen))));
        Assert.True(game.Clears(3));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_frozen_gate_is_shut_until_enough_blocks_have_left_and_then_has_its_colour_again(int turns, int exits)
    {
        using var game = GameDriver.Playing(Lanes.With('P', GateIce(turns)));

        // A refused try at the frozen gate does not count as an exit. Even with 0 turns the gate
        // stays shut until one block has left.
        for (var lane = 1; lane <= exits; lane++)
            Assert.Equal([false, true], [game.Clears(5), game.Clears(lane)]);

        Assert.Same(Block(5, 1).ColorData.Material, Gate(Pink).GraphicsMeshRenderer.Material);
        Assert.True(game.Clears(5));
    }
}
