using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>Draws sprites at any pixel size. Each file is parsed once for the life of the process.</summary>
internal static class SvgRasteriser
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> Documents = [];

    /// <summary>Parses all the art ahead of its first use. Safe on any thread.</summary>
    public static void WarmUp(string artFolder)
    {
        foreach (string file in Directory.EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories))
            PictureOf(file);
    }

    public static Bitmap Draw(Sprite sprite, int width, int height) =>
        Draw(sprite, new Bitmap(width, height), new Rect(Vector2.Zero, sprite.Size));

    /// <summary>The mean opacity of the picture over one of its own units around a point.</summary>
    public static float AlphaAt(Sprite sprite, Vector2 uv)
    {
        Vector2 corner = uv * sprite.Size - new Vector2(0.5f);
        return Draw(sprite, new Bitmap(1, 1), new Rect(corner, Vector2.One)).Pixels[0].A / 255f;
    }

    /// <summary>Fills the bitmap with an area of the sprite, given in the sprite's own units from its bottom left.</summary>
    private static unsafe Bitmap Draw(Sprite sprite, Bitmap bitmap, Rect area)
    {
        if (!sprite.Exists || PictureOf(sprite.FilePath) is not { } picture)
            return bitmap;

        var format = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (Color32* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
            surface.Canvas.Translate(-area.X, sprite.Size.Y - area.Y);
            surface.Canvas.Scale(sprite.Size.X / picture.CullRect.Width, -sprite.Size.Y / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    private static SKPicture? PictureOf(string file) =>
        Documents.GetOrAdd(Path.GetFullPath(file), static path => new Lazy<SKSvg>(() => Parse(path))).Value.Picture;

    private static SKSvg Parse(string file)
    {
        var document = new SKSvg();
        try
        {
            using var picture = new MemoryStream(OrdinaryFile.Read(file, ContentFolder.LargestText));
            document.Load(picture);
        }
        catch (Exception exception)
        {
            Log.Error($"[Sprite]: {file} can't be drawn: {exception.Message}");
        }

        return document;
    }
}
