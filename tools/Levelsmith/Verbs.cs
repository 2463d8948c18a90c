/*
 * Carries out requests on a campaign's levels. Draw and Grade only report to the output, Solve and
 * Keep hand freshly solved puzzles to campaign.Write, and Propose prints what it finds as sketches
 * without writing it to the campaign. Solver.Best does the solving here, whereas the grades rest
 * on campaign.ReadSolution.
 */
using Tavrin.Levelsmith.Files;
using Tavrin.Levelsmith.Proposing;
using Tavrin.Levelsmith.Sketches;
using Tavrin.Levelsmith.Solving;
using static System.FormattableString;

namespace Tavrin.Levelsmith;

/// <summary>What the command line can ask for.</summary>
public sealed class Verbs(Campaign campaign, TextWriter output)
{
    public void Draw(int[] numbers)
    {
        foreach (var number in OrAll(numbers))
            output.WriteLine(SketchWriter.Draw(number, campaign.ReadLevel(number), campaign.ReadPuzzle(number)));
    }

    public void Grade(int[] numbers)
    {
        output.WriteLine("| Level | Name | Floor | Blocks | Covered | Drags | Making room | Deepest jam | Seconds | Mechanics |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
        foreach (var number in OrAll(numbers))
            output.WriteLine($"| {string.Join(" | ", GradeOf(number))} |");
    }

    public void Solve(int[] numbers)
    {
        foreach (var number in OrAll(numbers))
            campaign.Write(number, campaign.ReadLevel(number), Solver.Best(campaign.ReadPuzzle(number)));
    }

    public void Keep(string sketches)
    {
        foreach (var sketch in Sketch.ParseAll(sketches))
            campaign.Write(sketch.Number, sketch.Head, Solver.Best(new SketchReader(sketch, campaign.Figures).ReadPuzzle()));
    }

    public void Propose(string briefs, int seed, int changes)
    {
        foreach (var sketch in Sketch.ParseAll(briefs))
        {
            // The first brief without a result ends the whole run, but the sketches printed before
            // it stay in the output.
            if (new Proposer(new Brief(sketch, campaign.Figures), seed).Propose(changes) is not var (puzzle, faults))
                throw new InvalidLevelException($"Level {sketch.Number}: nothing winnable turned up. Loosen the brief.");

            var solution = Solver.Best(puzzle);
            var jams = string.Join('+', solution.Jams());
            output.Write(SketchWriter.Draw(sketch.Number, sketch.Head, puzzle));
            // Invariant keeps the decimal point whatever the culture. Two drags that make room, an
            // exit, one more such drag and an exit read as jams 2+1. The extra newline sets the
            // sketches apart.
            output.WriteLine(Invariant($"; faults {faults:0.0}, drags {solution.Drags.Count}, jams {jams}\n"));
        }
    }

    /// <summary>
    /// An empty list of numbers stands for all of campaign.Numbers.
    /// </summary>
    private IEnumerable<int> OrAll(int[] numbers) => numbers.Length > 0 ? numbers : campaign.Numbers;

    private object[] GradeOf(int number)
    {
        var level = campaign.ReadLevel(number);
        var solution = campaign.ReadSolution(number);
        var puzzle = solution.Puzzle;
        // The values must keep the order of the header in Grade. A size of 8 x 10 is shown as 6 x
        // 8, without the outermost cells on each side. An unsolved level still shows the room
        // makers and the deepest jam of the drags it has.
        return
        [
            level.Type == LevelType.Hard ? $"{number} hard" : number,
            level.SpecialNote,
            $"{level.Size.X - 2} x {level.Size.Y - 2}",
            puzzle.Pieces.Length,
            $"{(int)Math.Round(100 * puzzle.Crowding)}%",
            solution.Wins ? solution.Drags.Count : "unsolved",
            solution.RoomMakers,
            solution.DeepestJam,
            (int)level.Duration,
            string.Join(", ", Mechanic.All.Where(mechanic => mechanic.IsIn(puzzle)).Select(mechanic => mechanic.Name)),
        ];
    }
}
