using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Windowing;

/// <summary>The few calls into the X window system that Raylib has no counterpart for.</summary>
internal static unsafe partial class X11
{
    public const string Library = "libX11.so.6";
    public const string GlLibrary = "libGL.so.1";
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int LeftButton = 1;
    public const int GlRendererName = 0x1F01;

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    /// <summary>Replaces the function that decodes one kind of event, and returns the one before it.</summary>
    [LibraryImport(Library)]
    public static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, nint, int> decode);

    [LibraryImport(GlLibrary, EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint GetCurrentGlDisplay();

    [LibraryImport(GlLibrary, EntryPoint = "glXQueryExtension")]
    public static partial int QueryGlExtension(nint display, out int errorBase, out int eventBase);

    [LibraryImport(GlLibrary, EntryPoint = "glGetString")]
    public static partial nint GetGlString(int name);

    /// <summary>The members that matter here, where a 64-bit system keeps them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
