/*
 * Changes a colour's opacity and writes its red, green and blue as hex text, leaving alpha out.
 */
namespace Tavrin.Framework.Utilities;

// Colours.
public static partial class CoreExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>The opacity from 0 to 255.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.WithAlpha(alpha / 255f);

    /// <summary>"#RRGGBB", each channel rounded down.</summary>
    public static string ToHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>
    /// Clamping first keeps the product within a byte; the cast then truncates, so 0.5 gives 127,
    /// or 7F.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);
}
