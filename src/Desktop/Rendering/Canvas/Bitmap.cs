namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>Premultiplied pixels, row by row from the bottom.</summary>
internal sealed class Bitmap(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public Color32[] Pixels { get; } = new Color32[width * height];

    public static Bitmap From(int width, int height, Func<int, int, Color> colorAt)
    {
        var bitmap = new Bitmap(width, height);
        for (int i = 0; i < bitmap.Pixels.Length; i++)
        {
            Color color = colorAt(i % width, i / width);
            bitmap.Pixels[i] = (Color32)(color * new Color(color.A, color.A, color.A));
        }

        return bitmap;
    }

    /// <summary>
    /// A copy with its outermost pixels repeated once all round, so filtering never reaches a neighbour in an atlas.
    /// </summary>
    public Bitmap Padded()
    {
        var padded = new Bitmap(width + 2, height + 2);
        for (int y = 0; y < padded.Height; y++)
        {
            Span<Color32> source = Pixels.AsSpan(Math.Clamp(y - 1, 0, height - 1) * width, width);
            Span<Color32> row = padded.Pixels.AsSpan(y * padded.Width, padded.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return padded;
    }
}
