/*
 * Computes the banner pixel by pixel from distances to simple shapes, which Inside turns into
 * soft-edged coverage, and offers a transparent pixel for when there is nothing to show.
 */
using Tavrin.Platform.Walls;

namespace Tavrin.LocalServices.Walls;

/// <summary>The sample survey banner: a badge with an exclamation mark, in the colours that the game asked for.</summary>
internal static class SurveyBanner
{
    private const int Side = 56;

    public static BannerImage Blank { get; } = new(1, 1, new byte[4]);

    public static BannerImage Draw(SurveyStyle style)
    {
        var (ink, ground) = (ColorOf(style.TextColor), ColorOf(style.BackgroundColor));
        var pixels = new List<byte>();
        for (int index = 0; index < Side * Side; index++)
        {
            var point = new Vector2(index % Side, index / Side) - new Vector2((Side - 1) / 2f);
            // The true length gives a round badge, the longer axis alone a square one.
            float reach = style.RoundedCorners ? point.Length() : MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
            float toStem = Vector2.Distance(point, new Vector2(0, Math.Clamp(point.Y, -1, 11)));
            float toDot = Vector2.Distance(point, new Vector2(0, -12));
            // Ink covers the mark and a rim: at reach 25 the second term is 1 - 0 = 1, while at
            // reach 10, away from the mark, both terms are 0 and the ground shows.
            float inked = MathF.Max(Inside(MathF.Min(toStem, toDot), 4), 1 - Inside(reach, 23));
            var pixel = (Color32)Color.Lerp(ground, ink, inked).WithAlpha(Inside(reach, 27));
            pixels.AddRange(pixel.R, pixel.G, pixel.B, pixel.A);
        }

        return new BannerImage(Side, Side, [.. pixels]);
    }

    // Over one pixel, for a smooth edge.
    private static float Inside(float distance, float radius) => Math.Clamp(radius - distance + 0.5f, 0, 1);

    /// <summary>
    /// Takes bare hex digits: a leading "#" makes the conversion throw.
    /// </summary>
    private static Color ColorOf(string hex) => Color.Hex(Convert.ToUInt32(hex, 16));
}
