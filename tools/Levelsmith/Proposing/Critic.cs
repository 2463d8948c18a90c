using Tavrin.Levelsmith.Solving;

namespace Tavrin.Levelsmith.Proposing;

/// <summary>Counts a proposal's faults against its brief. The weights are taste, and 0 is a level without a fault.</summary>
public sealed class Critic(Brief brief)
{
    public const double UNSOLVED = 1000;

    private static readonly BlockColor[][] LookAlikes =
    [
        [BlockColor.Red, BlockColor.Orange], [BlockColor.Red, BlockColor.Pink], [BlockColor.Orange, BlockColor.Yellow],
        [BlockColor.LightGreen, BlockColor.DarkGreen], [BlockColor.Blue, BlockColor.Purple],
        [BlockColor.LightBlue, BlockColor.Blue], [BlockColor.LightTurquoise, BlockColor.DarkTurquoise],
    ];

    /// <summary>The faults that show without playing.</summary>
    public double Looks(Puzzle puzzle) => Shapes(puzzle) + Colors(puzzle) + Lopsidedness(puzzle);

    public double Play(Solution solution)
    {
        if (!solution.Wins)
            return UNSOLVED;

        var unusedGates = brief.Board.Gates.Count(gate => solution.Drags.All(drag => !ReferenceEquals(drag.Gate, gate)));
        return Challenge(solution) + Opening(solution.Puzzle) + Fuses(solution) + 2 * unusedGates;
    }

    /// <summary>Mechanics that are mere decoration. Dear to find out, so asked only of the best drafts.</summary>
    public static double IdleMechanics(Puzzle puzzle) => 4 * Mechanic.Families.Count(family =>
        family.Any(mechanic => mechanic.IsIn(puzzle) && mechanic.OnBlock != BlockEffectType.Bomb) &&
        !Referee.Matter(family, puzzle));

    private double Shapes(Puzzle puzzle)
    {
        if (brief.Families.Length == 0)
            return 0;

        var missing = brief.Families.Count(family => !puzzle.Pieces.Any(piece => family.Contains(piece.Shape.Type)));
        var smallness = puzzle.Pieces.Sum(piece => piece.Shape.Offsets.Length switch { 1 => 2.5, 2 => 1.1, 3 => 0.25, _ => 0 });
        return 0.9 * Math.Abs(puzzle.CoveredCells - brief.CoveredCells) + 3.5 * missing + smallness + Gaps(puzzle);
    }

    // An effect that has no twin sits best in the middle.
    private double Lopsidedness(Puzzle puzzle) => 1.2 * puzzle.Pieces.Count(piece =>
        piece.Effects.Length > 0 && puzzle.Pieces.Any(twin => twin.Effects.Length == 0 && twin.Cells == brief.Twin(piece.Cells)));

    // A wide empty patch in one corner makes a board look unfinished, however full the rest is.
    private double Gaps(Puzzle puzzle)
    {
        var empty = puzzle.Pieces.Aggregate(brief.Board.Floor, (cells, piece) => cells - piece.Cells);
        return 0.4 * brief.Board.Shapes[(int)BlockType.Square].FitsWithin(empty).Count;
    }

    private double Colors(Puzzle puzzle)
    {
        var fairShare = (double)puzzle.Pieces.Length / brief.Palette.Length;
        var counts = brief.Palette.Select(color =>
            puzzle.Pieces.Count(piece => piece.Color == color || piece.OuterColor == color));
        var faults = counts.Sum(count => count == 0 ? 8 : 0.25 * Math.Pow(count - fairShare, 2));
        foreach (var (index, piece) in puzzle.Pieces.Index())
        {
            var around = piece.Cells.Grown(brief.Board.Width);
            var neighbours = puzzle.Pieces.Take(index).Where(other => other.Cells.Overlaps(around));
            faults += neighbours.Sum(other => Clash(piece.OuterColor, other.OuterColor));
        }

        return faults;
    }

    private static double Clash(BlockColor a, BlockColor b) =>
        a == b ? 1.1 : LookAlikes.Any(pair => pair.Contains(a) && pair.Contains(b)) ? 0.3 : 0;

    // The thinking should be spread over the level, not end in a long run of blocks that just walk out.
    private double Challenge(Solution solution)
    {
        var tooDeep = solution.Jams().Sum(jam => Math.Max(0, jam - brief.DeepestJam));
        var walkOut = solution.Drags.Count - 1 - solution.Drags.FindLastIndex(drag => drag.Outcome == Outcome.MakesRoom);
        var tooLong = Math.Max(0, walkOut - 0.55 * solution.Puzzle.Pieces.Length);
        return 3 * Math.Abs(solution.RoomMakers - brief.RoomMakers) + 6 * tooDeep + 0.7 * tooLong;
    }

    // No block should leave at a mere touch, and the first move should be neither hidden nor one of many.
    private static double Opening(Puzzle puzzle)
    {
        var start = Position.StartOf(puzzle);
        var exits = new Stage(puzzle, start).Progress(start).DistinctBy(drag => drag.Subject).ToList();
        var atTheirGate = exits.Count(drag => drag.To == start.OriginOf(drag.Held));
        return 4 * atTheirGate + (exits.Count == 0 ? 1 : Math.Max(0, exits.Count - 2));
    }

    // A bomb should take some digging out, and be gone well before the end.
    private static double Fuses(Solution solution) => solution.Puzzle.Pieces.Index()
        .Where(entry => entry.Item.Has(BlockEffectType.Bomb))
        .Sum(entry => Math.Max(0, Math.Abs(solution.UntilExitOf(entry.Index).Count - 0.4 * solution.Drags.Count) - 2));
}
