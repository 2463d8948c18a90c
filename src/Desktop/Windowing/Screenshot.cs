using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrin.Desktop.Windowing;

/// <summary>Saves the frame that has just been drawn, before it is shown.</summary>
internal static partial class Screenshot
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(string path, int width, int height)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);

        var picture = Capture(width, height);
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
            throw new IOException($"The screenshot could not be written to {path}.");
    }

    // Reading the window directly gives one sample of each pixel on some drivers, and so jagged edges. A copy blends them all.
    private static Raylib_cs.Image Capture(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.DisableFramebuffer();

        var picture = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref picture);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        return picture;
    }

    // The binding declares this one without its arguments.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x, int y, int width, int height, int toX, int toY, int toWidth, int toHeight, int buffers);
}
