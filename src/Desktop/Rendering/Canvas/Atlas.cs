using System.Runtime.CompilerServices;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>
/// Keeps glyphs, and sprites at the sizes they are shown, together in a few textures. Each is drawn on first use.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int PageSize = 2048;
    private const int PixelBudget = 4 * PageSize * PageSize;
    private const int LargestSide = 4096;

    // Sizes are rounded up to a few steps for each doubling, so that a sprite changing size is not drawn anew every frame.
    private const float StepsPerDoubling = 4;

    private readonly List<AtlasPage> pages = [];
    private readonly Dictionary<(Sprite Sprite, int StepX, int StepY), AtlasRegion> sprites = [];
    private readonly Dictionary<Glyph, AtlasRegion> glyphs = [];
    private readonly ConditionalWeakTable<PixelTexture, StrongBox<AtlasRegion>> textures = [];
    private AtlasRegion? white;
    private int pixelCount;
    private int budget = PixelBudget;
    private bool wasJustEmptied;

    public int PageCount => pages.Count;

    public AtlasRegion White => white ??= Add(Bitmap.From(1, 1, static (_, _) => Color.White));

    public AtlasRegion RegionOf(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out AtlasRegion region))
            glyphs[glyph] = region = Add(GlyphRasteriser.FieldOf(glyph));
        return region;
    }

    /// <param name="pixels">The size of the whole sprite in real pixels.</param>
    public AtlasRegion RegionOf(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, X: StepOf(pixels.X / sprite.Size.X), Y: StepOf(pixels.Y / sprite.Size.Y));
        if (!sprites.TryGetValue(key, out AtlasRegion region))
            sprites[key] = region = Add(SvgRasteriser.Draw(sprite, SideAt(key.X, sprite.Size.X), SideAt(key.Y, sprite.Size.Y)));
        return region;
    }

    public AtlasRegion RegionOf(PixelTexture texture) =>
        textures.TryGetValue(texture, out var region) ? region.Value : Add(texture);

    /// <summary>
    /// Call between frames. Forgets everything once too much has piled up, as it does while the window is resized, and
    /// says so: the regions handed out before are then void.
    /// </summary>
    public bool EmptyIfOverfull()
    {
        // If a single frame fills it again, the window is simply that large.
        if (wasJustEmptied)
            budget = Math.Max(PixelBudget, 2 * pixelCount);

        wasJustEmptied = pixelCount > budget;
        if (wasJustEmptied)
            Empty();
        return wasJustEmptied;
    }

    public void Dispose() => Empty();

    private static int StepOf(float density) =>
        (int)MathF.Ceiling(StepsPerDoubling * MathF.Log2(MathF.Max(density, 0.01f)) - 0.05f);

    private static int SideAt(int step, float side) =>
        Math.Clamp((int)MathF.Round(side * MathF.Pow(2, step / StepsPerDoubling)), 2, LargestSide - 2);

    private AtlasRegion Add(PixelTexture texture)
    {
        AtlasRegion region = Add(Bitmap.From(texture.Width, texture.Height, (x, y) => texture[x, y]));
        textures.Add(texture, new StrongBox<AtlasRegion>(region));
        return region;
    }

    private AtlasRegion Add(Bitmap bitmap)
    {
        Bitmap padded = bitmap.Padded();
        bool needsOwnPage = padded.Pixels.Length > PageSize * PageSize / 10 || Math.Max(padded.Width, padded.Height) > PageSize;
        for (int i = 0; i < pages.Count && !needsOwnPage; i++)
        {
            if (pages[i].TryAdd(padded) is { } region)
                return region;
        }

        AtlasPage page = needsOwnPage ? new AtlasPage(padded.Width, padded.Height) : new AtlasPage(PageSize, PageSize);
        pages.Add(page);
        pixelCount += page.PixelCount;
        return page.TryAdd(padded) ?? throw new InvalidOperationException("An empty atlas page has no room.");
    }

    private void Empty()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        sprites.Clear();
        glyphs.Clear();
        textures.Clear();
        (white, pixelCount) = (null, 0);
    }
}
