using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrin.Desktop.Windowing;

namespace Tavrin.Desktop.Rendering;

/// <summary>Copies pixels between the window and textures.</summary>
internal static partial class Framebuffers
{
    public const uint Window = 0;

    private const uint ForReading = 0x8CA8;
    private const uint ForDrawing = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    /// <summary>To the same place in the other buffer. Out of the window, each pixel's samples are blended into one.</summary>
    public static void Copy(uint from, uint to, PixelArea area)
    {
        var (left, bottom, right, top) = (area.X, area.Y, area.X + area.Width, area.Y + area.Height);
        Rlgl.BindFramebuffer(ForReading, from);
        Rlgl.BindFramebuffer(ForDrawing, to);
        Blit(left, bottom, right, top, left, bottom, right, top, ColorBuffer);
        Rlgl.DisableFramebuffer();
    }

    // The binding declares this one without its arguments.
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int left, int bottom, int right, int top, int x0, int y0, int x1, int y1, int buffers);
}
