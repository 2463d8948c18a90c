/*
 * Tests the solver on tiny hand-drawn boards, each built around one rule, and the proposer on a
 * larger brief. Sketches are read into puzzles with the campaign's figures; the solver then tells
 * whether a board can be won and how many drags only make room.
 */
using Tavrin.Levelsmith.Proposing;

namespace Tavrin.Levelsmith.Tests;

public class SolverTests
{
    private const int UNSOLVABLE = -1;

    private static readonly FigureSet Figures = Campaign.Find().Figures;

    /// <summary>
    /// In the second case each block must leave through the gate behind the other, so one first
    /// steps into the notch below: one room maker. The third is the same board without the notch
    /// and can't be won.
    /// </summary>
    [Theory]
    [InlineData("straight out", "|#####/|R.a.#/|#####/paint R:a", 0)]
    [InlineData("each in the other's doorway", "|#####/|Ra.bB/|#...#/|#####/paint B:a R:b", 1)]
    [InlineData("no room to pass", "|#####/|Ra.bB/|#####/paint B:a R:b", UNSOLVABLE)]
    [InlineData("gate too narrow", "|####/|R.a#/|#.a#/|####/paint R:a", UNSOLVABLE)]
    [InlineData("a block in the notch", "|####/|Rba#/|Raa#/|#..#/|#..#/|##B#/paint R:a B:b/with b:ice1", UNSOLVABLE)]
    [InlineData("arrow across the way", "|#R##/|#.a#/|#..#/|####/paint R:a/with a:columns", UNSOLVABLE)]
    [InlineData("foreign colour obstacle", "|#####/|R.Ba#/|#####/paint R:a", UNSOLVABLE)]
    [InlineData("a peel melts no ice", "|#####/|R.a.B/|#####/paint R:a/with a:shellB R1:ice1", UNSOLVABLE)]
    [InlineData("the key opens the smaller lock", "|######/|R.abc#/|######/paint R:abc/with a:key b:chain2 c:chain1", UNSOLVABLE)]
    [InlineData("the first rope is cut", "|######/|R.acb#/|######/paint R:abc/with a:scissorsY b:ropesY c:ropesY", UNSOLVABLE)]
    [InlineData("doors want the red one between", "|#######/|R.a.bcB/|#######/paint R:a B:bc/with R1:shut", 0)]
    [InlineData("doors shut on the second", "|#####/|R.ab#/|#####/paint R:ab/with R1:open", UNSOLVABLE)]
    [InlineData("linked blocks can't turn the corner", "|####/|#ab#/|#.%#/|#R##/paint R:ab/with a:link1 b:link1", UNSOLVABLE)]
    public void A_board_takes_the_drags_that_its_rules_demand(string story, string sketch, int roomMakers)
    {
        var puzzle = new SketchReader(new Sketch(sketch.Replace('/', '\n')), Figures).ReadPuzzle();

        var solution = Solver.Best(puzzle);

        // The story is in both tuples only so that a failure names its case.
        Assert.Equal((story, roomMakers), (story, solution.Wins ? solution.RoomMakers : UNSOLVABLE));
        // The quick check must agree with the full search: true for 0, false for boards that need
        // room or can't be won.
        Assert.Equal(roomMakers == 0, Solver.ClearsWithoutMakingRoom(puzzle));
    }

    [Fact]
    public void A_proposal_is_symmetric_winnable_and_the_same_for_the_same_seed()
    {
        var sketch = new Sketch("""
            |#RR#BB#
            |#.....#
            |#.....#
            |#.....#
            |#.....#
            |#.....#
            |##YYY##
            propose room:2 fill:60 shapes:corners,bars
            scatter key*2 chain2
            """);
        var brief = new Brief(sketch, Figures);
        // Builds a new proposer each time, so the last assertion compares two independent runs
        // from one seed.
        Puzzle Proposal() => new Proposer(brief, seed: 7).Propose(changes: 400)?.Puzzle ?? throw new InvalidOperationException();

        var puzzle = Proposal();

        Assert.True(Solver.Best(puzzle).Wins);
        // Two keys and one chain, as the scatter line asks.
        Assert.Equal(3, puzzle.Pieces.Sum(piece => piece.Effects.Length));
        // A piece that lies on the axis may be its own twin.
        Assert.All(puzzle.Pieces, piece => Assert.Contains(puzzle.Pieces, twin => twin.Cells == brief.Twin(piece.Cells)));
        Assert.Equal(SketchWriter.Draw(1, sketch.Head, puzzle), SketchWriter.Draw(1, sketch.Head, Proposal()));
    }
}
