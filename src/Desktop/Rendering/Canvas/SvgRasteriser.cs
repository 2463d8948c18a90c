using SkiaSharp;
using Svg.Skia;

namespace Tavrin.Desktop.Rendering.Canvas;

/// <summary>Draws sprites at any pixel size. Each file is parsed once for the life of the process.</summary>
internal static class SvgRasteriser
{
    private static readonly Dictionary<string, SKSvg> Documents = [];

    /// <summary>Parses the art on another thread, so that neither the first frame nor a new page has to wait for it.</summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            foreach (string file in Directory.EnumerateFiles(ContentFolder.PathOf("art"), "*.svg", SearchOption.AllDirectories))
                PictureOf(file);
        });

    public static unsafe Bitmap Draw(Sprite sprite, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        if (!sprite.Exists || PictureOf(sprite.FilePath) is not { } picture)
            return bitmap;

        fixed (Color32* pixels = bitmap.Pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);
            surface.Canvas.Translate(0, height);
            surface.Canvas.Scale(width / picture.CullRect.Width, -height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }

        return bitmap;
    }

    private static SKPicture? PictureOf(string file)
    {
        file = Path.GetFullPath(file);
        lock (Documents)
        {
            if (!Documents.TryGetValue(file, out SKSvg? document))
                Documents[file] = document = Parse(file);
            return document.Picture;
        }
    }

    private static SKSvg Parse(string file)
    {
        var document = new SKSvg();
        try
        {
            document.Load(file);
        }
        catch (Exception exception)
        {
            Log.Error($"[Sprite]: {file} can't be drawn: {exception.Message}");
        }

        return document;
    }
}
