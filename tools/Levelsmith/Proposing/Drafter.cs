/*
 * Supplies the annealing in Proposer with starting drafts and with neighbours of the current one.
 * Begin fills the board around the drawn pieces to two thirds of the asked cover and picks a
 * random spot for each effect; Vary changes shapes, a spot or a colour. Both pass through Mend,
 * which repairs the result or gives up with null. Drawn pieces stay at the front of the array, and
 * Reshape relies on that. Every choice comes from the one Random, so an added or reordered draw
 * changes what a seed yields.
 */
namespace Tavrin.Levelsmith.Proposing;

/// <summary>Makes random drafts within a brief, and small random changes to them. Pieces come in symmetric pairs.</summary>
public sealed class Drafter(Brief brief, Random random)
{
    private const int PLACING_TRIES = 60;

    private readonly Board board = brief.Board;
    private readonly List<int> floor = brief.Board.Floor.ToList();
    private readonly CellSet buildable = brief.Board.CellsWhere(cell => cell.Type == ElementType.InnerTile);
    /// <summary>
    /// Answers of HasWayOut, kept for the drafter's whole life. They stay true because the board is
    /// fixed and other pieces play no part in them.
    /// </summary>
    private readonly Dictionary<(Shape, int, BlockColor, BlockEffectData?), bool> waysOut = [];

    /// <summary>Null when chance led nowhere; the caller simply asks again.</summary>
    public Draft? Begin() =>
        Mend(new Draft(Fill([.. brief.Drawn], brief.CoveredCells * 2 / 3), Array.ConvertAll(brief.Scatter, _ => Any(floor))));

    /// <summary>
    /// Usually 55% reshape, 15% move a spot and 30% repaint. An arm whose guard fails passes its
    /// share down: without families, every draw below 0.7 moves a spot if there is one.
    /// </summary>
    public Draft? Vary(Draft draft) => Mend(random.NextDouble() switch
    {
        < 0.55 when brief.Families.Length > 0 => Reshape(draft),
        < 0.7 when draft.Spots.Length > 0 => MoveSpot(draft),
        _ => Repaint(draft, Any(draft.Pieces)),
    });

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Draft Reshape(Draft draft)
    {
        var patch = CellSet.Of(Any(floor));
        if (random.Next(2) == 0)
            patch = patch.Grown(board.Width);
        // Clearing the twin patch too removes both halves of a pair, so that Fill finds room for a
        // new pair.
        patch |= brief.Twin(patch);

        var kept = draft.Pieces.Where((piece, index) => index < brief.Drawn.Length || !piece.Cells.Overlaps(patch));
        // With 40 cells covered and 60 allowed, the target is 44 less 0 to 7, so 37 to 44. The
        // cover can thus shrink as well as grow, and Fill may overshoot by its last pair.
        var covered = Math.Min(brief.CoveredCells, draft.Pieces.Sum(piece => piece.Shape.Offsets.Length) + 4);
        return draft with { Pieces = Fill([.. kept], covered - random.Next(8)) };
    }

    private Draft MoveSpot(Draft draft)
    {
        // Copied, since the caller may go on using the old draft if this one is rejected.
        var spots = draft.Spots.ToArray();
        if (spots.Length > 0)
            spots[random.Next(spots.Length)] = Any(floor);
        return draft with { Spots = spots };
    }

    // A piece with an arrow must have the colour of a gate in its own lane, whatever its twin has.
    private Draft Repaint(Draft draft, Piece chosen)
    {
        var withTwin = brief.TwinsMatch && !chosen.Has(BlockEffectType.FixedDirection);
        // Cells of settled colour drop out here, so Painted below passes over their pieces even
        // when one of them was chosen.
        var cells = (withTwin ? chosen.Cells | brief.Twin(chosen.Cells) : chosen.Cells) - brief.Painted;
        var color = Any(brief.Palette);
        Piece Painted(Piece piece) => piece.Cells.Overlaps(cells) ? piece with { Color = color } : piece;
        return draft with { Pieces = Array.ConvertAll(draft.Pieces, Painted) };
    }

    /// <summary>
    /// Adds to the given pieces without moving them. Without families the brief asks for 0 covered
    /// cells, so the loop ends before it could pick from an empty list.
    /// </summary>
    private Piece[] Fill(List<Piece> pieces, int coveredCells)
    {
        var taken = pieces.Aggregate(default(CellSet), (cells, piece) => cells | piece.Cells);
        for (var tries = 0; tries < PLACING_TRIES && taken.Count < coveredCells; tries++)
        {
            // Picks a family first and then a figure in it, so a family of many figures comes up
            // no more often than a family of one.
            var shape = board.Shapes[(int)Any(Any(brief.Families))];
            if (shape.FitsWithin(buildable - taken).ToList() is not { Count: > 0 } origins)
                continue;

            var piece = new Piece(shape, Any(origins), Any(brief.Palette), []);
            var twin = brief.Twin(piece.Cells);
            // A piece may be its own twin, and is then added once. Otherwise the twin must lie
            // wholly on free cells and clear of the piece; a partial overlap across the middle is
            // refused.
            if (twin != piece.Cells && !(twin - (buildable - taken - piece.Cells)).IsEmpty)
                continue;

            pieces.Add(piece);
            if (twin != piece.Cells)
                pieces.Add(Covering(twin, brief.TwinsMatch ? piece.Color : Any(brief.Palette)));
            taken |= piece.Cells | twin;
        }

        return [.. pieces];
    }

    private Piece Covering(CellSet cells, BlockColor color)
    {
        // Lines up each shape's first offset with the first cell of the set and takes the shape
        // that then covers exactly these cells. First throws if there is none, so the board's
        // shapes must include the twin of each figure placed.
        var shape = board.Shapes.First(shape => shape.At(cells.First - shape.Offsets[0]) == cells);
        return new Piece(shape, cells.First - shape.Offsets[0], color, []);
    }

    // Solving is dear, so first see to it that every effect has a piece, and every piece a way out of an empty board.
    private Draft? Mend(Draft draft)
    {
        // Repairs never change the number of pieces, so a draft with too many fails at once.
        for (var tries = 0; tries < PLACING_TRIES && draft.Pieces.Length <= Position.MAX_PIECES; tries++)
        {
            // Dress gives null when an effect has no suitable piece, and only another spot can
            // help that. A stranded piece is mostly repainted, but one with an effect has its
            // draft's spots changed one time in six, as the effect may be what holds it.
            if (draft.Dress(brief) is not { } puzzle)
                draft = MoveSpot(draft);
            else if (puzzle.Pieces.FirstOrDefault(piece => !HasWayOut(piece)) is { } stranded)
                draft = stranded.Effects.Length > 0 && random.Next(6) == 0 ? MoveSpot(draft) : Repaint(draft, stranded);
            else
                return draft;
        }

        return null;
    }

    private bool HasWayOut(Piece piece)
    {
        var key = (piece.Shape, piece.Origin, piece.Color, piece.Effects.FirstOrDefault());
        if (!waysOut.TryGetValue(key, out var hasWayOut))
        {
            // A layered piece needs a shell of another colour than its own, and a reachable gate
            // for each of the two.
            var showsItsShell = !piece.Has(BlockEffectType.Layered) || piece.OuterColor != piece.Color;
            waysOut[key] = hasWayOut = showsItsShell && ReachesGate(piece, piece.OuterColor) && ReachesGate(piece, piece.Color);
        }

        return hasWayOut;
    }

    private bool ReachesGate(Piece piece, BlockColor color)
    {
        // Floods from the piece's origin over the origins where its shape fits, within its lane
        // and off the cells closed to this colour. One exit reached at a gate that admits the
        // piece is enough.
        var fits = piece.Shape.FitsWithin(board.LaneOf(piece) - board.ClosedTo(color));
        var reach = board.Flood(piece.Origin, fits, stops: default);
        return piece.Shape.Exits.Any(exit => exit.Gate.Admits(piece, color) && reach.Contains(exit.Origin));
    }
}
