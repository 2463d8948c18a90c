/*
 * Holds a colour as four floats, stored as given without clamping, and converts it to and from
 * hexadecimal text. Hex and ToString go through the byte-sized Color32, while TryParse builds on
 * Hex and adds the opacity itself.
 */
using System.Globalization;

namespace Tavrin.Engine.Geometry;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public record struct Color
{
    public float R;
    public float G;
    public float B;
    public float A;

    public Color(float r, float g, float b, float a = 1) => (R, G, B, A) = (r, g, b, a);

    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// All four members are zero, so this is black with no opacity.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // AllowHexSpecifier alone refuses signs and spaces, and the length limit keeps the digits
        // within a uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // Hex takes 24 bits, so eight digits are split: "#FF8A2B80" gives 0xFF8A2B and an opacity
        // of 128 / 255.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>Not clamped, so an easing that overshoots does.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public override readonly string ToString()
    {
        var (r, g, b, a) = (Color32)this;
        return $"#{r:X2}{g:X2}{b:X2}{a:X2}";
    }
}
