namespace Tavrin.Levelsmith.Model;

/// <summary>A straight run of gate cells of one colour. Outward is the step, in cell numbers, that leads out.</summary>
public sealed record Gate(BlockColor Color, CellSet Cells, int Outward, GateEffectData[] Effects)
{
    public GateEffectData? Effect(GateEffectType type) => Array.Find(Effects, effect => effect.Type == type);

    /// <summary>Whether the gate, when nothing holds it shut, takes the piece while it shows this colour.</summary>
    public bool Admits(Piece piece, BlockColor color) =>
        Color == color && (!piece.Has(BlockEffectType.Stars) || Effect(GateEffectType.Stars) != null);
}
