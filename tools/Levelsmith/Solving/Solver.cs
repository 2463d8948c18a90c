namespace Tavrin.Levelsmith.Solving;

/// <summary>Clears a board exit by exit, passing each jam in the fewest drags. The whole may not be the shortest.</summary>
public sealed class Solver(Puzzle puzzle, Effort effort)
{
    /// <summary>The best of a quick, a careful and a thorough search.</summary>
    public static Solution Best(Puzzle puzzle) =>
        new[] { Effort.Thorough, Effort.Careful, Effort.Glance }
            .Select(effort => new Solver(puzzle, effort).Solve())
            .OrderBy(solution => (solution.BlocksLeft, solution.RoomMakers))
            .First();

    /// <summary>Whether dragging blocks straight to their gates wins, in any order that could make a difference.</summary>
    public static bool ClearsWithoutMakingRoom(Puzzle puzzle)
    {
        var solver = new Solver(puzzle, Effort.Glance);
        var seen = new HashSet<Position>();
        return Clears(Position.StartOf(puzzle));

        bool Clears(Position position) => position.IsCleared || seen.Add(position) && Next(position).Any(Clears);

        IEnumerable<Position> Next(Position position) =>
            solver.WorthTrying(new Stage(puzzle, position).Progress(position)).Select(drag => position.After(drag));
    }

    /// <summary>When no win is found, the line that got furthest.</summary>
    public Solution Solve()
    {
        List<Line> lines = [new Line(Position.StartOf(puzzle))];
        while (!lines[0].Position.IsCleared)
        {
            var next = lines.SelectMany(Advance).OrderBy(line => line.RoomMakers).DistinctBy(line => line.Position);
            if (next.Take(effort.Lines).ToList() is not { Count: > 0 } further)
                break;

            lines = further;
        }

        return new Solution(puzzle, lines[0].Drags());
    }

    // Breadth first over the drags that make room, until a piece can leave or be peeled.
    private List<Line> Advance(Line start)
    {
        var stage = new Stage(puzzle, start.Position);
        List<Line> queue = [start];
        HashSet<Position> seen = [start.Position];
        List<Line> found = [];
        List<Drag> progress = [];
        for (var i = 0; i < queue.Count && found.Count < effort.Lines; i++)
        {
            var line = queue[i];
            if (found.Count > 0 && line.RoomMakers > found[0].RoomMakers)
                break;

            var occupied = stage.Occupied(line.Position);
            progress.Clear();
            foreach (var handle in stage.Handles)
            {
                var places = stage.Explore(handle, line.Position, occupied, progress);
                if (found.Count + progress.Count == 0 && queue.Count < effort.Positions)
                    Enqueue(line, handle, places);
            }

            if (progress.Count > 0)
                found.AddRange(WorthTrying(progress).Select(line.Then));
        }

        return found;

        void Enqueue(Line line, Handle handle, CellSet places)
        {
            foreach (var place in places)
            {
                var drag = new Drag(handle.Held, handle.Carried, place, Outcome.MakesRoom, handle.Held, null);
                if (seen.Add(line.Position.After(drag)))
                    queue.Add(line.Then(drag));
            }
        }
    }

    // A lone piece that leaves only frees the others, so the order of such exits is of no account, unless each swings doors.
    private List<Drag> WorthTrying(List<Drag> progress)
    {
        List<Drag> urgentFirst = [.. progress.OrderByDescending(drag => puzzle.Pieces[drag.Subject].Has(BlockEffectType.Bomb))];
        var harmless = urgentFirst.FindIndex(drag => drag.Outcome == Outcome.Leaves && BitOperations.IsPow2(drag.Carried));
        return harmless < 0 || puzzle.HasDoors ? urgentFirst : [urgentFirst[harmless]];
    }
}
