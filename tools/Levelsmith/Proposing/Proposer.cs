using Tavrin.Levelsmith.Solving;

namespace Tavrin.Levelsmith.Proposing;

/// <summary>Fills in a brief by simulated annealing: it keeps changes for the better, and early on some for the worse.</summary>
public sealed class Proposer(Brief brief, int seed)
{
    private const double FIRST_TOLERANCE = 3;
    private const double LAST_TOLERANCE = 0.5;
    private const int STARTING_TRIES = 30_000;

    // A glance may take a longer way than the best there is, but not a much longer one.
    private const double GLANCE_SLACK = 4;

    private readonly Random random = new(seed);
    private readonly Critic critic = new(brief);

    /// <summary>The best level met in that many changes, or null if none could be won.</summary>
    public (Puzzle Puzzle, double Faults)? Propose(int changes)
    {
        var drafter = new Drafter(brief, random);
        if (Enumerable.Range(0, STARTING_TRIES).Select(_ => drafter.Begin()).FirstOrDefault(IsWinnable) is not { } current)
            return null;

        var currentFaults = Critic.UNSOLVED;
        (Puzzle Puzzle, double Faults)? best = null;
        for (var change = 0; change < changes; change++)
        {
            if (drafter.Vary(current) is not { } draft || draft.Dress(brief) is not { } puzzle)
                continue;

            var tolerance = double.Lerp(FIRST_TOLERANCE, LAST_TOLERANCE, (double)change / changes);
            var limit = currentFaults - tolerance * Math.Log(1 - random.NextDouble());
            var record = best?.Faults ?? Critic.UNSOLVED;
            var faults = Faults(puzzle, limit, record);
            if (faults <= limit)
                (current, currentFaults) = (draft, faults);
            if (faults <= limit && faults < record)
                best = (puzzle, faults);
        }

        return best;
    }

    // The search starts from a loose board that can be won and tightens it. Untangling a crowded one hardly ever succeeds.
    private bool IsWinnable(Draft? draft) => draft?.Dress(brief) is { } puzzle && new Solver(puzzle, Effort.Glance).Solve().Wins;

    // Each look is dearer than the one before, and is taken only while the draft is still in the running.
    private double Faults(Puzzle puzzle, double limit, double record)
    {
        var looks = critic.Looks(puzzle);
        if (looks > limit)
            return looks;

        var atAGlance = looks + critic.Play(new Solver(puzzle, Effort.Glance).Solve());
        if (atAGlance > limit + GLANCE_SLACK)
            return atAGlance;

        var faults = Math.Max(atAGlance - GLANCE_SLACK, looks + critic.Play(new Solver(puzzle, Effort.Careful).Solve()));
        if (faults > limit || faults >= record)
            return faults;

        return Math.Max(faults, looks + critic.Play(Solver.Best(puzzle))) + Critic.IdleMechanics(puzzle);
    }
}
