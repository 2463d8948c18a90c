namespace Tavrin.Engine.UI.Drawing;

/// <summary>A small, unchanging texture computed by the game, row by row from the bottom. It is filtered and clamped.</summary>
public sealed class PixelTexture(int width, int height, Func<int, int, Color> pixelAt) : IQuadSource
{
    private readonly Color[] pixels = [.. Enumerable.Range(0, width * height).Select(i => pixelAt(i % width, i / width))];

    public int Width => width;

    public int Height => height;

    public Color this[int x, int y] => pixels[y * width + x];
}
