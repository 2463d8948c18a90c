namespace Tavrin.Levelsmith.Model;

/// <summary>What ice, chains, ropes and doors still hold shut once certain pieces have left.</summary>
public sealed class Locks
{
    private readonly HashSet<object> shut = new(ReferenceEqualityComparer.Instance);

    public Locks(Puzzle puzzle, Position position)
    {
        var gone = puzzle.Pieces.Where((_, index) => position.IsGone(index)).ToList();
        CountExits(puzzle, gone.Count);
        HandOutKeys(puzzle, gone.Count(piece => piece.Has(BlockEffectType.Key)));
        CutRopes(puzzle, [.. gone.Select(piece => piece.Effect(BlockEffectType.Scissors)?.ScissorsColor)]);
    }

    public bool Hold(Piece piece) => shut.Contains(piece);

    public bool Hold(Gate gate) => shut.Contains(gate);

    private void CountExits(Puzzle puzzle, int exits)
    {
        bool IsFrozen(int? turns) => turns != null && exits < Math.Max(1, turns.Value);

        shut.UnionWith(puzzle.Pieces.Where(piece => IsFrozen(piece.Effect(BlockEffectType.Ice)?.IceTurnsAmount)));
        shut.UnionWith(puzzle.Board.Gates.Where(gate => IsFrozen(gate.Effect(GateEffectType.Ice)?.IceTurnsAmount)));
        shut.UnionWith(puzzle.Board.Gates.Where(gate => gate.Effect(GateEffectType.Doors)?.IsOpened == int.IsOddInteger(exits)));
    }

    // A key flies to the lock that needs the fewest, so locks open one after another, the smallest first.
    private void HandOutKeys(Puzzle puzzle, int keys)
    {
        var gates = puzzle.Board.Gates.Select(gate => (Owner: (object)gate, gate.Effect(GateEffectType.Chains)?.KeysAmount));
        var pieces = puzzle.Pieces.Select(piece => (Owner: (object)piece, piece.Effect(BlockEffectType.Chain)?.KeysAmount));
        var chains = gates.Concat(pieces).Where(chain => chain.KeysAmount != null);
        foreach (var (owner, needed) in chains.OrderBy(chain => chain.KeysAmount))
        {
            keys -= needed ?? 0;
            if (keys < 0)
                shut.Add(owner);
        }
    }

    // Scissors cut the first rope of their colour, in the order of the record.
    private void CutRopes(Puzzle puzzle, List<BlockColor?> scissors)
    {
        foreach (var piece in puzzle.Pieces)
        {
            foreach (var rope in piece.Effect(BlockEffectType.Ropes)?.RopesColors ?? [])
            {
                if (!scissors.Remove(rope))
                    shut.Add(piece);
            }
        }
    }
}
