namespace Tavrin.Levelsmith.Model;

/// <summary>The rules of dragging from one exit or peel to the next. Meanwhile only the pieces' places change.</summary>
public sealed class Stage
{
    private readonly Puzzle puzzle;
    private readonly Board board;

    public Stage(Puzzle puzzle, Position position)
    {
        this.puzzle = puzzle;
        board = puzzle.Board;
        var locks = new Locks(puzzle, position);
        var free = Enumerable.Range(0, puzzle.Pieces.Length).Where(i => !position.IsGone(i) && !locks.Hold(puzzle.Pieces[i]));
        Handles = [.. free.Select(held => HandleOf(held, position, locks))];
    }

    public Handle[] Handles { get; }

    public CellSet Occupied(in Position position)
    {
        var occupied = default(CellSet);
        for (var i = 0; i < puzzle.Pieces.Length; i++)
        {
            if (!position.IsGone(i))
                occupied |= puzzle.Pieces[i].Shape.At(position.OriginOf(i));
        }

        return occupied;
    }

    /// <summary>Every drag that makes a piece leave or peels one.</summary>
    public List<Drag> Progress(Position position)
    {
        var drags = new List<Drag>();
        var occupied = Occupied(position);
        foreach (var handle in Handles)
            Explore(handle, position, occupied, drags);
        return drags;
    }

    /// <summary>The origins at which the held piece can be put down. Drags that end in a gate are added to the list.</summary>
    public CellSet Explore(Handle handle, in Position position, CellSet occupied, List<Drag> progress)
    {
        var start = position.OriginOf(handle.Held);
        var own = default(CellSet);
        foreach (var cargo in handle.Load)
            own |= cargo.Shape.At(start + cargo.Offset);

        var free = (handle.Ground - occupied) | own;
        var fits = new CellSet(UInt128.MaxValue);
        foreach (var cargo in handle.Load)
            fits &= cargo.Shape.FitsWithin(free).Shifted(-cargo.Offset);

        // The game drops a piece as soon as it can leave, so no drag passes beyond an exit.
        var blockers = (occupied | handle.Barred) - own;
        var drops = Drops(handle, fits, blockers, out var shared);
        var reach = board.Flood(start, fits, drops);
        if (reach.Overlaps(drops))
            AddProgress(handle, (reach & drops) - shared, blockers, progress);
        return reach - drops;
    }

    /// <summary>The held piece's origins along a shortest way for the drag, with both ends.</summary>
    public List<int> Route(Position position, Drag drag)
    {
        var open = Explore(Handles.First(handle => handle.Held == drag.Held), position, Occupied(position), []);
        var start = position.OriginOf(drag.Held);
        var rings = new List<CellSet> { CellSet.Of(drag.To) };
        while (!rings[^1].Contains(start))
            rings.Add(rings[^1].Grown(board.Width) & open);

        var route = new List<int> { start };
        for (var ring = rings.Count - 2; ring >= 0; ring--)
        {
            var next = CellSet.Of(route[^1]).Grown(board.Width) & rings[ring];
            var straightOn = route.Count > 1 ? 2 * route[^1] - route[^2] : next.First;
            route.Add(next.Contains(straightOn) ? straightOn : next.First);
        }

        return route;
    }

    private static CellSet Drops(Handle handle, CellSet fits, CellSet blockers, out CellSet shared)
    {
        var drops = shared = default;
        foreach (var cargo in handle.Load)
        {
            var own = default(CellSet);
            foreach (var exit in cargo.Exits)
            {
                if (!exit.Way.Overlaps(blockers))
                    own |= CellSet.Of(exit.Origin - cargo.Offset);
            }

            shared |= drops & own;
            drops |= own;
        }

        return drops & fits;
    }

    // The game also lets a piece slide out through an obstacle or its own partner. That looks wrong, so no solution relies on it.
    private void AddProgress(Handle handle, CellSet drops, CellSet blockers, List<Drag> progress)
    {
        foreach (var cargo in handle.Load)
        {
            foreach (var exit in cargo.Exits)
            {
                var to = exit.Origin - cargo.Offset;
                if (!drops.Contains(to) || exit.Way.Overlaps(blockers))
                    continue;

                var passable = board.Floor;
                foreach (var partner in handle.Load)
                    passable -= partner.Shape.At(to + partner.Offset);
                if ((exit.Way - passable).IsEmpty)
                    progress.Add(new Drag(handle.Held, handle.Carried, to, cargo.AtGate, cargo.Piece, exit.Gate));
            }
        }
    }

    private Handle HandleOf(int held, Position position, Locks locks)
    {
        var barred = board.ClosedTo(ColorOf(held, position));
        var load = LinkedTo(held, position).Select(piece => CargoOf(piece, held, position, locks));
        return new Handle(held, [.. load], board.LaneOf(puzzle.Pieces[held]) - barred, barred);
    }

    private Cargo CargoOf(int index, int held, Position position, Locks locks)
    {
        var piece = puzzle.Pieces[index];
        var color = ColorOf(index, position);
        var exits = Array.FindAll(piece.Shape.Exits, exit => exit.Gate.Admits(piece, color) && !locks.Hold(exit.Gate));
        var atGate = piece.Has(BlockEffectType.Layered) && !position.IsPeeled(index) ? Outcome.Peels : Outcome.Leaves;
        return new Cargo(index, piece.Shape, position.OriginOf(index) - position.OriginOf(held), exits, atGate);
    }

    private BlockColor ColorOf(int piece, Position position) =>
        position.IsPeeled(piece) ? puzzle.Pieces[piece].Color : puzzle.Pieces[piece].OuterColor;

    // A member that touches no other member has become a plain piece.
    private List<int> LinkedTo(int held, Position position)
    {
        if (puzzle.Pieces[held].Effect(BlockEffectType.Combines) is not { } link)
            return [held];

        var members = Enumerable.Range(0, puzzle.Pieces.Length)
            .Where(i => !position.IsGone(i) && puzzle.Pieces[i].Effect(BlockEffectType.Combines) == link)
            .ToList();
        var linked = members.FindAll(a => members.Any(b => a != b && Touch(a, b)));
        return linked.Contains(held) ? linked : [held];

        // Asked of the start, because members keep their places beside each other for as long as they are linked.
        bool Touch(int a, int b) => puzzle.Pieces[a].Cells.Grown(board.Width).Overlaps(puzzle.Pieces[b].Cells);
    }
}
