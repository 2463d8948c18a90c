namespace Tavrin.Engine.World;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>By its alpha, after everything opaque, the farthest first.</summary>
    Transparent,

    /// <summary>Like <see cref="Transparent"/>, but only ever brightens: sparks and flashes.</summary>
    Additive,
}

/// <summary>What a surface is made of. Its colour multiplies the mesh's vertex colours.</summary>
public sealed class Material : PropertyBlock
{
    public Material(Color color)
    {
        Color = color;
        Gloss = 1;
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.BaseColor);
        set => SetColor(ShaderProperty.BaseColor, value);
    }

    /// <inheritdoc cref="ShaderProperty.Gloss"/>
    public float Gloss
    {
        get => GetFloat(ShaderProperty.Gloss);
        set => SetFloat(ShaderProperty.Gloss, value);
    }

    /// <inheritdoc cref="ShaderProperty.Glow"/>
    public float Glow
    {
        get => GetFloat(ShaderProperty.Glow);
        set => SetFloat(ShaderProperty.Glow, value);
    }

    /// <summary>An unlit surface shows its colour as it is, and is the cheapest to draw.</summary>
    public bool IsLit { get; init; } = true;

    public Blending Blending { get; init; }

    /// <summary>Lower orders are drawn first, among the opaque surfaces and among the blended ones.</summary>
    public int Order { get; init; }

    /// <summary>Painted before everything else and never tested for depth, which makes a large background much cheaper.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>A copy to change without changing everything that wears this one.</summary>
    public Material Clone()
    {
        var copy = new Material(Color) { IsLit = IsLit, Blending = Blending, Order = Order, IsBackdrop = IsBackdrop };
        copy.CopyFrom(this);
        return copy;
    }
}
