/*
 * An atlas page packs bitmaps into one texture, left to right on shelves stacked along Y. TryAdd
 * asks FindShelf for a place, moves that shelf's used width along and uploads the pixels there.
 * Space is never given back singly; it goes when the page is disposed.
 */
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>A piece of a texture, in fractions of it.</summary>
internal readonly record struct AtlasRegion(uint Texture, Rect Uv);

/// <summary>One texture, filled with shelves of pictures of about the same height.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const int ShelfStep = 16;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly uint texture;
    private readonly int width;
    private readonly int height;
    private int top;

    public AtlasPage(int width, int height)
    {
        (this.width, this.height) = (width, height);
        // Null pixels reserve the storage only; TryAdd fills it piece by piece.
        texture = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public int PixelCount => width * height;

    /// <summary>Stores a padded bitmap and gives the region inside its padding, or null when the page has no room.</summary>
    public AtlasRegion? TryAdd(Bitmap padded)
    {
        // Heights round up to a multiple of 16, so 35 asks for 48. The cap lets a page made
        // exactly for one bitmap hold it: 2500 would otherwise ask for 2512.
        int index = FindShelf(padded.Width, Math.Min(height, (padded.Height + ShelfStep - 1) / ShelfStep * ShelfStep));
        // The cap above hides a bitmap taller than the page, hence the second test.
        if (index < 0 || padded.Height > height)
            return null;

        (int y, int shelfHeight, int x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + padded.Width);
        fixed (Color32* pixels = padded.Pixels)
            Rlgl.UpdateTexture(texture, x, y, padded.Width, padded.Height, Format, pixels);

        var size = new Vector2(width, height);
        // Steps in by the one-pixel padding, which filtering may read but the region must not
        // show.
        var inside = new Rect(x + 1, y + 1, padded.Width - 2, padded.Height - 2);
        return new AtlasRegion(texture, new Rect(inside.Min / size, inside.Size / size));
    }

    public void Dispose() => Rlgl.UnloadTexture(texture);

    private int FindShelf(int neededWidth, int neededHeight)
    {
        // A shelf may be up to half as tall again as needed: 32 accepts shelves from 32 to 48,
        // which limits wasted height.
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= neededHeight && shelf.Height <= neededHeight * 3 / 2 && shelf.Used + neededWidth <= width);
        // Without a match index is -1, so this also reports that a new shelf would not fit.
        if (index >= 0 || neededWidth > width || top + neededHeight > height)
            return index;

        shelves.Add((top, neededHeight, 0));
        top += neededHeight;
        return shelves.Count - 1;
    }
}
