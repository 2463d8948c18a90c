using SkiaSharp;

namespace Tavrin.Desktop.Tests.Rendering;

/// <summary>
/// The letters' outlines are read from the font file by the game itself. Here they are held against those that Skia's font
/// engine reads from the same file, on this system.
/// </summary>
public sealed class GlyphOutlineTests
{
    private const float Size = 1000;
    private const int Samples = 48;

    // Plain letters, figures and signs, and accented ones, which the file builds from other glyphs.
    private const string Characters =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789!?%&@$#*+=/()[]{}<>:;,.'\"-_~^|\\éÉüÜñÅçøœ€©…×•";

    public static TheoryData<string> Typefaces => ["Bold", "ExtraBold"];

    [Theory]
    [MemberData(nameof(Typefaces))]
    public void Every_letter_covers_what_the_font_engine_covers(string weight)
    {
        Typeface typeface = weight == "Bold" ? Typeface.Bold : Typeface.ExtraBold;
        using var file = SKTypeface.FromFile(typeface.FilePath);
        using var font = new SKFont(file, Size) { Hinting = SKFontHinting.None };

        var wrong = new List<string>();
        foreach (char character in Characters)
        {
            Glyph glyph = typeface[character];
            Assert.False(glyph.IsBlank, $"'{character}' is missing from {weight}");
            using SKPath expected = font.GetGlyphPath(glyph.Index);
            using SKPath actual = PathOf(typeface.OutlineOf(glyph));

            int differing = CountDifferingSamples(expected, actual, glyph.Cell);
            if (differing > 0)
                wrong.Add($"'{character}' differs at {differing} of {Samples * Samples} points");
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void A_space_has_no_outline() => Assert.Empty(Typeface.Bold.OutlineOf(Typeface.Bold[' ']));

    private static SKPath PathOf(IReadOnlyList<OutlinePiece> pieces)
    {
        using var path = new SKPathBuilder();
        Vector2? pen = null;
        foreach ((Vector2 start, Vector2? control, Vector2 end) in pieces)
        {
            if (pen != start)
            {
                if (pen != null)
                    path.Close();
                path.MoveTo(ToPixels(start));
            }

            if (control is { } bend)
                path.QuadTo(ToPixels(bend), ToPixels(end));
            else
                path.LineTo(ToPixels(end));
            pen = end;
        }

        path.Close();
        return path.Detach();
    }

    // Off the round numbers, so that no sample lies exactly on an outline.
    private static int CountDifferingSamples(SKPath expected, SKPath actual, Rect cell)
    {
        int differing = 0;
        for (int y = 0; y < Samples; y++)
        {
            for (int x = 0; x < Samples; x++)
            {
                var point = ToPixels(cell.Min + cell.Size * new Vector2(x + 0.4137f, y + 0.5829f) / Samples);
                if (expected.Contains(point.X, point.Y) != actual.Contains(point.X, point.Y))
                    differing++;
            }
        }

        return differing;
    }

    // Ems run up from the baseline, and a font engine's pixels down.
    private static SKPoint ToPixels(Vector2 ems) => new(ems.X * Size, -ems.Y * Size);
}
