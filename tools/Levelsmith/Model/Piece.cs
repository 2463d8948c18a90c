namespace Tavrin.Levelsmith.Model;

/// <summary>A block as it stands when the level begins.</summary>
public sealed record Piece(Shape Shape, int Origin, BlockColor Color, BlockEffectData[] Effects)
{
    public CellSet Cells => Shape.At(Origin);

    /// <summary>The colour that the player sees first: the shell's, if it has one.</summary>
    public BlockColor OuterColor => Effect(BlockEffectType.Layered)?.LayeredBlockColor ?? Color;

    public BlockEffectData? Effect(BlockEffectType type)
    {
        foreach (var effect in Effects)
        {
            if (effect.Type == type)
                return effect;
        }

        return null;
    }

    public bool Has(BlockEffectType type) => Effect(type) != null;
}
