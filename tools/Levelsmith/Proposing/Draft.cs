namespace Tavrin.Levelsmith.Proposing;

/// <summary>A level in the making: its pieces, and for each effect to scatter, the cell whose piece will get it.</summary>
public sealed record Draft(Piece[] Pieces, int[] Spots)
{
    /// <summary>The puzzle with the effects on their pieces, or null when one of them has found no suitable piece.</summary>
    public Puzzle? Dress(Brief brief)
    {
        var pieces = Pieces.ToArray();
        foreach (var ((effect, twinned), spot) in brief.Scatter.Zip(Spots))
        {
            var cells = CellsFor(effect, spot, brief.Board);
            if (!cells.All(cell => Give(pieces, cell, effect)))
                return null;
            if (twinned && !cells.All(cell => Give(pieces, brief.Twin(cell), ForTwin(effect))))
                return null;
        }

        return new Puzzle(brief.Board, pieces);
    }

    private static BlockEffectData ForTwin(BlockEffectData effect) =>
        effect.Type == BlockEffectType.Combines ? effect with { CombineGroupID = effect.CombineGroupID + 1 } : effect;

    // A link joins the piece on its spot to the next one, above or to the right.
    private int[] CellsFor(BlockEffectData effect, int spot, Board board)
    {
        if (effect.Type != BlockEffectType.Combines)
            return [spot];

        var joinsAbove = Pieces.Any(piece => piece.Cells.Contains(spot + board.Width) && !piece.Cells.Contains(spot));
        return [spot, spot + (joinsAbove ? board.Width : 1)];
    }

    // One effect a piece keeps each of them easy to see.
    private static bool Give(Piece[] pieces, int cell, BlockEffectData effect)
    {
        var index = Array.FindIndex(pieces, piece => piece.Cells.Contains(cell));
        if (index < 0 || pieces[index].Effects.Length > 0 || !Suits(effect, pieces[index].Shape))
            return false;

        pieces[index] = pieces[index] with { Effects = [effect] };
        return true;
    }

    private static bool Suits(BlockEffectData effect, Shape shape) => effect.Type switch
    {
        BlockEffectType.FixedDirection when effect.HorizontalDirection => shape.Size.X >= shape.Size.Y,
        BlockEffectType.FixedDirection => shape.Size.Y >= shape.Size.X,
        BlockEffectType.Ropes or BlockEffectType.Chain or BlockEffectType.Layered => shape.Offsets.Length >= 3,
        _ => true,
    };
}
