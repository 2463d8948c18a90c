/*
 * Rasterises the SVG icon through Skia into a square RGBA bitmap and hands its pixels to Raylib,
 * which needs the window to be open already.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Tavrin.Desktop.Windowing;

/// <summary>Gives the window the game's icon.</summary>
internal static class WindowIcon
{
    private const string File = "art/logo/icon.svg";
    private const int Size = 128;

    /// <exception cref="ContentException">The icon is missing or is not a drawing.</exception>
    public static unsafe void Apply()
    {
        using var svg = new SKSvg();
        var picture = Read(svg) ?? throw new ContentException(ContentFolder.PathOf(File), null, "it is not an SVG drawing.");
        // Channel order and straight alpha must match the R8G8B8A8 format declared to Raylib
        // below.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Each axis scales on its own, so a drawing 64 wide and 32 high is stretched by 2 and 4.
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);

        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static SKPicture? Read(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(ContentFolder.ReadText(File));
        }
        catch (System.Xml.XmlException)
        {
            // Malformed XML thus ends in the same ContentException as a null picture from FromSvg.
            return null;
        }
    }
}
