using Raylib_cs;

namespace Tavrin.Desktop.Windowing;

/// <summary>Tells the engine what the mouse did and whether the window has the focus.</summary>
internal sealed class WindowInput
{
    private readonly bool hasButtonLog = ButtonLog.TryStart();
    private bool isDown;

    public void Report()
    {
        // The mouse counts in the window's own units, which on a dense display are not the framebuffer's.
        var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (!hasButtonLog)
            isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        while (ButtonLog.TryTake(out var change))
            Pointer.Report(viewport.ToScreen(change.Mouse), isDown = change.IsDown);

        // A release outside the window still arrives, but not once another window has taken over.
        bool isFocused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (App.IsFocused && !isFocused)
            isDown = false;

        Pointer.Report(viewport.ToScreen(Raylib.GetMousePosition()), isDown);
        Pointer.ReportWheel(Raylib.GetMouseWheelMove());
        App.SetFocus(isFocused);
    }
}
