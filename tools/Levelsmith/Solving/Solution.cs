namespace Tavrin.Levelsmith.Solving;

/// <summary>The drags that the solver found for a puzzle, and what they say about its difficulty.</summary>
public sealed record Solution(Puzzle Puzzle, List<Drag> Drags)
{
    public int BlocksLeft => Puzzle.Pieces.Length - Drags.Count(drag => drag.Outcome == Outcome.Leaves);

    public bool Wins => BlocksLeft == 0;

    /// <summary>The drags that only make room.</summary>
    public int RoomMakers => Drags.Count(drag => drag.Outcome == Outcome.MakesRoom);

    /// <summary>The most drags that the player must think ahead before the next exit.</summary>
    public int DeepestJam => Jams().DefaultIfEmpty().Max();

    /// <summary>The length of each run of drags that only make room.</summary>
    public IEnumerable<int> Jams()
    {
        var run = 0;
        foreach (var drag in Drags)
        {
            if (drag.Outcome != Outcome.MakesRoom && run > 0)
                yield return run;

            run = drag.Outcome == Outcome.MakesRoom ? run + 1 : 0;
        }
    }

    /// <summary>The drags up to and including the one by which this piece leaves.</summary>
    public List<Drag> UntilExitOf(int piece) =>
        Drags[..(Drags.FindIndex(drag => drag.Outcome == Outcome.Leaves && drag.Subject == piece) + 1)];

    /// <summary>For each drag, the cells that the held piece's pivot passes.</summary>
    public IEnumerable<List<Vector2Int>> PointerPaths()
    {
        var position = Position.StartOf(Puzzle);
        foreach (var drag in Drags)
        {
            var pivot = Puzzle.Pieces[drag.Held].Shape.Pivot;
            var route = new Stage(Puzzle, position).Route(position, drag);
            yield return route.ConvertAll(origin => Puzzle.Board.PositionOf(origin + pivot));
            position = position.After(drag);
        }
    }
}
