/*
 * Follows keys and scissors from the block that releases them to the chain or rope they open. The
 * tests clear lanes in a fixed order and read the number left on each block or gate after each
 * exit, because each tool chooses its target from the state the earlier ones left. Two tests use
 * `Carry` instead of `Clears`, to look at the board while a tool is still on its way.
 */
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Game.Tests.Puzzle.Rules.Boards;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Game.Tests.Puzzle.Rules;

public sealed class LockAndRopeTests
{
    [Fact]
    public void Keys_go_to_the_lock_that_needs_fewest_and_on_a_tie_to_the_gate()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Key).With('b', Key).With('y', Chain(2))
            .With('g', Chain(1), Key).With('P', GateChain(2)));
        Assert.False(game.Clears(4));

        // Red's key picks the green block, which needs 1 where the others need 2. Green's own key
        // then meets a tie of 2 and 2 and goes to the gate, leaving it at 1, so blue's key
        // finishes the gate and yellow stays chained.
        game.Clears(1);
        Assert.Equal((2, null, 2), (NumberOn(Block(3, 1)), NumberOn(Block(4, 1)), NumberOn(Gate(Pink))));

        Assert.True(game.Clears(4));
        Assert.Equal((2, 1, false), (NumberOn(Block(3, 1)), NumberOn(Gate(Pink)), game.Clears(5)));

        game.Clears(2);
        Assert.Equal([false, true], [game.Clears(3), game.Clears(5)]);
    }

    [Fact]
    public void A_key_in_flight_reserves_its_lock_but_opens_it_only_on_arrival()
    {
        using var game =
            GameDriver.Playing(Lanes.With('r', Key, Link()).With('b', Key, Link()).With('y', Chain(1)).With('g', Chain(1)));

        game.Carry((1, 1), (1, 2));
        Assert.Equal([false, false, true], GameDriver.Blocks.Select(block => block.CanBeClicked()));

        // The linked blocks release two keys at once for two single locks. Were the first lock not
        // reserved, both keys could choose it and one block would stay chained.
        game.Host.RunSeconds(2);
        Assert.All(GameDriver.Blocks, block => Assert.True(block.CanBeClicked()));
    }

    [Fact]
    public void Each_pair_of_scissors_cuts_one_rope_of_its_colour_on_the_earliest_block()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Scissors(Red)).With('b', Scissors(Purple)).With('y', Scissors(Blue))
            .With('g', Ropes(Blue, Red)).With('p', Ropes(Red)));

        // Red scissors cut green's red rope, not the one on the later pink block. No block has a
        // purple rope, so blue's scissors change no count, and green waits for yellow's blue pair.
        game.Clears(1);
        game.Clears(2);
        Assert.Equal((1, 1, false), (NumberOn(Block(4, 1)), NumberOn(Block(5, 1)), game.Clears(4)));

        game.Clears(3);
        Assert.Equal([true, false], [game.Clears(4), game.Clears(5)]);
    }

    [Fact]
    public void A_block_with_more_ropes_than_it_has_room_for_is_reported_and_left_untied()
    {
        using var game = GameDriver.Playing(Lanes.With('r', Ropes(Red, Red, Red)));

        Assert.Contains(game.Host.Errors, error => $"{error}".Contains("Ropes amount is more than", StringComparison.Ordinal));
        Assert.True(game.Clears(1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_in_flight_vanishes_when_its_target_is_taken_off_the_board(bool isKey)
    {
        using var game =
            GameDriver.Playing(Lanes.With('r', isKey ? Key : Scissors(Red)).With('b', isKey ? Chain(1) : Ropes(Red)));
        // Both are fetched before the move, while the carrying block is still on the board to be
        // looked up.
        var (tool, target) = (Block(1, 1).Effects[0].Icon, Block(2, 1));
        game.Carry((1, 1), (1, 2));

        target.OnBlockCollected();
        target.DisableEffects();
        game.Host.RunSeconds(0.1);

        // The assertion also fails on null, so the icon must have existed and then been destroyed.
        Assert.False(tool?.IsAlive);
        Assert.Empty(game.Host.Errors);
    }
}
