using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Windowing;

/// <summary>
/// Every press and release of the left button, as the X server sends them. Raylib keeps only the button's latest state, which
/// loses a touchpad's tap or any click that begins and ends within one frame.
/// </summary>
internal static unsafe class ButtonLog
{
    private static readonly ConcurrentQueue<(Vector2 Mouse, bool IsDown)> Changes = [];
    private static delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> decodePress;
    private static delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> decodeRelease;

    /// <summary>Starts listening on the open window's connection. False where the window system is another.</summary>
    public static bool TryStart()
    {
        nint display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? X11.GetCurrentGlDisplay() : 0;
        if (display == 0)
            return false;

        Changes.Clear();
        decodePress = X11.XESetWireToEvent(display, X11.ButtonPress, &OnPress);
        decodeRelease = X11.XESetWireToEvent(display, X11.ButtonRelease, &OnRelease);
        return true;
    }

    public static bool TryTake(out (Vector2 Mouse, bool IsDown) change) => Changes.TryDequeue(out change);

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, X11.ButtonEvent* decoded, nint wire) =>
        Note(decodePress(display, decoded, wire), decoded);

    [UnmanagedCallersOnly]
    private static int OnRelease(nint display, X11.ButtonEvent* decoded, nint wire) =>
        Note(decodeRelease(display, decoded, wire), decoded);

    private static int Note(int isDecoded, X11.ButtonEvent* decoded)
    {
        if (isDecoded != 0 && decoded->Button == X11.LeftButton)
            Changes.Enqueue((new Vector2(decoded->X, decoded->Y), decoded->Type == X11.ButtonPress));
        return isDecoded;
    }
}
