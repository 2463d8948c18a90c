namespace Tavrin.Levelsmith.Solving;

/// <summary>Plays pointer paths that were found elsewhere against the rules.</summary>
public static class Referee
{
    /// <summary>The drags that the paths make, up to the first that the rules don't allow.</summary>
    public static Solution Follow(Puzzle puzzle, IEnumerable<List<Vector2Int>> paths)
    {
        var position = Position.StartOf(puzzle);
        var drags = new List<Drag>();
        foreach (var path in paths)
        {
            if (Judge(puzzle, position, path.ConvertAll(puzzle.Board.CellAt)) is not { } drag)
                break;

            drags.Add(drag);
            position = position.After(drag);
        }

        return new Solution(puzzle, drags);
    }

    /// <summary>Whether a player who took no notice of these mechanics would come unstuck.</summary>
    public static bool Matter(Mechanic[] mechanics, Puzzle puzzle)
    {
        var heedless = new Solver(Mechanic.Without(mechanics, puzzle), Effort.Glance).Solve();
        return !Follow(puzzle, heedless.PointerPaths()).Wins;
    }

    private static Drag? Judge(Puzzle puzzle, Position position, List<int> cells)
    {
        var stage = new Stage(puzzle, position);
        var handle = stage.Handles.FirstOrDefault(handle =>
            puzzle.Pieces[handle.Held].Shape.At(position.OriginOf(handle.Held)).Contains(cells[0]));
        if (handle == null)
            return null;

        var progress = new List<Drag>();
        var places = stage.Explore(handle, position, stage.Occupied(position), progress);
        var origins = cells.ConvertAll(cell => position.OriginOf(handle.Held) + cell - cells[0]);
        if (!origins.SkipLast(1).All(places.Contains))
            return null;

        return places.Contains(origins[^1])
            ? new Drag(handle.Held, handle.Carried, origins[^1], Outcome.MakesRoom, handle.Held, null)
            : progress.Where(drag => drag.To == origins[^1]).Cast<Drag?>().FirstOrDefault();
    }
}
