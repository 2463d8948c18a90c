namespace Tavrin.Levelsmith.Solving;

/// <summary>Sets a level's countdown and bombs so that a person has time to think.</summary>
public static class Clocks
{
    private const int FIRST_LOOK = 20;
    private const int PER_DRAG = 5;

    // A drag that only makes room has to be thought of, and is often tried twice.
    private const int PER_ROOM_MAKER = 8;
    private const int SHORTEST_COUNTDOWN = 60;

    /// <summary>The solved puzzle as a record with this head.</summary>
    public static LevelData TimedRecord(LevelData head, Solution solution)
    {
        var pieces = solution.Puzzle.Pieces.Select((piece, index) => WithFuse(piece, SecondsFor(solution.UntilExitOf(index))));
        return head with
        {
            Size = solution.Puzzle.Board.Size,
            LevelElements = (solution.Puzzle with { Pieces = [.. pieces] }).ToElements(),
            Duration = Math.Max(SHORTEST_COUNTDOWN, SecondsFor(solution.Drags)),
        };
    }

    private static Piece WithFuse(Piece piece, int seconds) => piece with
    {
        Effects = Array.ConvertAll(piece.Effects, effect =>
            effect.Type == BlockEffectType.Bomb ? effect with { BombDuration = seconds } : effect),
    };

    private static int SecondsFor(List<Drag> drags)
    {
        var roomMakers = drags.Count(drag => drag.Outcome == Outcome.MakesRoom);
        var seconds = FIRST_LOOK + PER_DRAG * drags.Count + PER_ROOM_MAKER * roomMakers;
        return (int)Math.Ceiling(seconds / 5.0) * 5;
    }
}
