namespace Tavrin.Levelsmith.Solving;

/// <summary>Sets a level's countdown and bombs so that a person has time to think.</summary>
public static class Clocks
{
    private const int FIRST_LOOK = 20;
    private const int PER_DRAG = 5;

    // A drag that only makes room has to be thought of, and is often tried twice.
    private const int PER_ROOM_MAKER = 8;
    private const int SHORTEST_COUNTDOWN = 60;

    public static int Countdown(Solution solution) => Math.Max(SHORTEST_COUNTDOWN, SecondsFor(solution.Drags));

    /// <summary>The solution's puzzle, each bomb timed for the drags up to its block's exit.</summary>
    public static Puzzle WithFusesSet(Solution solution)
    {
        Piece Timed(Piece piece, int index) => piece with
        {
            Effects = Array.ConvertAll(piece.Effects, effect =>
                effect.Type == BlockEffectType.Bomb ? effect with { BombDuration = SecondsFor(solution.UntilExitOf(index)) } : effect),
        };

        return solution.Puzzle with { Pieces = [.. solution.Puzzle.Pieces.Select(Timed)] };
    }

    private static int SecondsFor(List<Drag> drags)
    {
        var seconds = FIRST_LOOK + PER_DRAG * drags.Count + PER_ROOM_MAKER * drags.Count(drag => drag.Outcome == Outcome.MakesRoom);
        return (seconds + 4) / 5 * 5;
    }
}
