/*
 * Holds the interface's shared colours, built once from 0xRRGGBB numbers and read by the text
 * styles and the kit's layout calls. Each tone has its own edge colour and sprites, so a change
 * here doesn't recolour buttons, ribbons or tags.
 */
namespace Tavrin.Framework.Widgets.Kit;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Table = Color.Hex(0x1B1747);
    /// <summary>
    /// Outlines white headings and numbers, so a lighter value makes them harder to read; at 0.55
    /// alpha it also tints the scrollbar's track.
    /// </summary>
    public static readonly Color TableDeep = Color.Hex(0x120F33);
    public static readonly Color TableRaised = Color.Hex(0x2C2670);
    public static readonly Color TableLine = Color.Hex(0x4A42A3);

    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color OrangeLight = Color.Hex(0xFFB566);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    /// <summary>
    /// Tints the divider, which has to stand out faintly from cream.
    /// </summary>
    public static readonly Color CreamShade = Color.Hex(0xEBD5AE);
    public static readonly Color Green = Color.Hex(0x4CCB5A);
    public static readonly Color Sky = Color.Hex(0x3FA9F5);
    public static readonly Color SkyShade = Color.Hex(0x2276C4);
    public static readonly Color Berry = Color.Hex(0xF2475F);
    public static readonly Color BerryShade = Color.Hex(0xBB2443);
    /// <summary>
    /// Lights the rays of a showcase that is given no colour.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color GoldShade = Color.Hex(0xE39A0B);
    public static readonly Color Violet = Color.Hex(0x9B62F0);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x2A1F4F);

    /// <summary>Lesser text on cream.</summary>
    public static readonly Color InkSoft = Color.Hex(0x75638C);

    /// <summary>Lesser text on indigo.</summary>
    public static readonly Color Lavender = Color.Hex(0xC4BCFF);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0B0926).WithAlpha(0.8f);
}
