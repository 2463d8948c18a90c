namespace Tavrin.Engine.UI.Typography;

/// <summary>One character's shape in a typeface. Lengths are in ems, from the pen on the baseline.</summary>
public sealed class Glyph(Typeface typeface, ushort index, float advance, Rect ink) : IQuadSource
{
    /// <summary>The room kept around the ink, which is also the limit of an outline's width.</summary>
    public const float Margin = 0.1875f;

    public Typeface Typeface => typeface;

    public ushort Index => index;

    public float Advance => advance;

    public bool IsBlank => ink.Width <= 0;

    /// <summary>The area that a quad's texture coordinates span: the ink and its margin.</summary>
    public Rect Cell { get; } = new Insets(-Margin, -Margin).Shrink(ink);
}
