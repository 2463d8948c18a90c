/*
 * Runs the replay command on pairs of arguments, a level and its moves as JSON, and checks its
 * exit code, its result lines and its error text. The command writes to the two writers below,
 * which start empty in each case because xUnit creates the class anew for it.
 */
using Tavrin.Playtest.Replay;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class ReplayTests
{
    private static BoardDrawing Board => new("""
        #####
        #bb.B
        #.b.B
        Rr..#
        #####
        """);

    private readonly StringWriter output = new() { NewLine = "\n" };
    private readonly StringWriter errors = new();

    [Fact]
    public void Each_level_gets_one_line_with_its_outcome_and_the_pivots_of_the_blocks_left()
    {
        // All three games first let the red block out at (1, 1). Moving blue down one cell takes
        // its pivot from (2, 2) to (2, 1), while moving it right brings it to its gate. In the
        // third game two seconds run out before blue moves, so it is reported where it began.
        // Element 12 is that starting cell: 2 × 5 + 2.
        string[] games =
        [
            LevelJson.Write(Board), "[[[1,1]],[[1,3],[1,2]]]",
            LevelJson.Write(Board), "[[[1,1]],[[1,3],[2,3]]]",
            LevelJson.Write(Board.Lasting(2)), "[[[1,1]],[[1,3],[2,3]]]",
        ];

        Assert.Equal(0, ReplayCommand.Run(games, output, errors));

        Assert.Equal(
            """
            {"outcome":"playing","blocks":[{"element":12,"x":2,"y":1}]}
            {"outcome":"won","blocks":[]}
            {"outcome":"lost","blocks":[{"element":12,"x":2,"y":2}]}

            """,
            output.ToString());
        Assert.Empty(errors.ToString());
    }

    /// <summary>
    /// The faults are a missing second cell, a step with one coordinate instead of two, and a level
    /// argument that is taken for a file name.
    /// </summary>
    [Theory]
    [InlineData("""{"size":{"x":2,"y":1},"levelElements":[{}]}""", "[]", "Cell (1, 0)")]
    [InlineData("""{"size":{"x":1,"y":1},"levelElements":[{}]}""", "[[[1]]]", "pair")]
    [InlineData("nowhere.json", "[]", "nowhere.json")]
    public void Faulty_input_is_refused_with_a_message_and_no_result(string level, string moves, string message)
    {
        Assert.Equal(1, ReplayCommand.Run([level, moves], output, errors));

        Assert.Contains(message, errors.ToString());
        Assert.Empty(output.ToString());
    }
}
