using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Windowing;

/// <summary>The system's own box of text, for what a player on Windows must read but has no console to read it in.</summary>
internal static partial class WindowsMessageBox
{
    private const uint ErrorIcon = 0x10;

    public static void Show(string title, string text) => MessageBoxW(0, text, title, ErrorIcon);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
