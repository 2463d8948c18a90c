using Raylib_cs;
using Tavrin.Desktop.Rendering;

namespace Tavrin.Desktop.Windowing;

/// <summary>Saves the frame that has just been drawn, before it is shown.</summary>
internal static class Screenshot
{
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(string path, int width, int height)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);

        var picture = Capture(width, height);
        byte[]? png = Encode(picture);
        Raylib.UnloadImage(picture);
        if (png == null)
            throw new IOException($"The screenshot could not be written to {path}.");

        // Written by the game, not by Raylib, which would open whatever stands at the path, a pipe too, and wait on it.
        SafeFile.Write(path, png);
    }

    private static unsafe byte[]? Encode(Raylib_cs.Image picture)
    {
        int length = 0;
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'p', (sbyte)'n', (sbyte)'g', 0 };
        byte* encoded = Raylib.ExportImageToMemory(picture, type, &length);
        if (encoded == null)
            return null;

        var png = new ReadOnlySpan<byte>(encoded, length).ToArray();
        Raylib.MemFree(encoded);
        return png;
    }

    // Reading the window directly gives one sample of each pixel on some drivers, and so jagged edges. A copy blends them all.
    private static Raylib_cs.Image Capture(int width, int height)
    {
        var copy = Raylib.LoadRenderTexture(width, height);
        Framebuffers.Copy(Framebuffers.Window, copy.Id, new PixelArea(0, 0, width, height));

        var picture = Raylib.LoadImageFromTexture(copy.Texture);
        Raylib.UnloadRenderTexture(copy);
        Raylib.ImageFlipVertical(ref picture);
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        return picture;
    }
}
