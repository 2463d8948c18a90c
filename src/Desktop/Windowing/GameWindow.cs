using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrin.Desktop.Rendering;
using Tavrin.Desktop.Rendering.Canvas;
using Tavrin.Desktop.Sound;
using Color = Tavrin.Engine.Geometry.Color;

namespace Tavrin.Desktop.Windowing;

/// <summary>
/// The game's window. It shows whichever host is current: the player's through <see cref="Run"/>, or a tool's, which steps
/// the host itself and calls <see cref="Draw"/>. One may be open at a time, and only its own thread may use it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Brindlefox";

    // Leaves room for a title bar and the desktop's panels.
    private const float ShareOfMonitor = 0.88f;
    private const int AspectWidth = 9;
    private const int AspectHeight = 16;
    private const int SmallestScale = 20;

    private readonly FrameRenderer renderer;
    private readonly WindowInput input;
    private readonly Speaker? speaker;
    private readonly PosixSignalRegistration[] signals;
    private volatile bool wasAskedToEnd;
    private bool wasClosed;

    /// <exception cref="StartupException">There is no display, or the shaders or the icon are faulty.</exception>
    public GameWindow(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        using var connection = DisplayCheck.Require();
        CanvasRenderer.WarmUp();
        OpenHidden(options);
        try
        {
            WindowIcon.Apply();
            renderer = new FrameRenderer(keepsLastView: DisplayCheck.IsSoftwareRenderer());
        }
        catch (StartupException)
        {
            Raylib.CloseWindow();
            throw;
        }

        input = new WindowInput();
        speaker = options.HasSound ? Speaker.TryOpen() : null;
        signals = [EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGHUP)];
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        HearClose();
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The window was closed, the process was asked to end, or the game wants to quit.</summary>
    public bool ShouldClose => wasAskedToEnd || App.IsQuitRequested || wasClosed;

    /// <summary>How many meshes and textures the graphics card holds for the game.</summary>
    public int ResourceCount => renderer.ResourceCount;

    /// <summary>Plays in real time until it is time to close, which counts as losing the focus.</summary>
    /// <param name="lastFrame">When the host's last frame began, if it has run before.</param>
    public void Run(EngineHost host, long? lastFrame = null)
    {
        Screen.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Raylib.SetTargetFPS(0);
        lastFrame ??= Stopwatch.GetTimestamp();
        while (!ShouldClose)
        {
            long now = Stopwatch.GetTimestamp();
            ReportInput();
            host.Step(Stopwatch.GetElapsedTime(lastFrame.Value, now).TotalSeconds);
            lastFrame = now;
            Draw();
            WaitForNextFrame(host, now);
        }
        App.SetFocus(false);
    }

    // The frame rate is kept here rather than by the window, so that the wait can take up what other threads hand over:
    // start-up's backend answers then follow one another within a frame instead of one a frame.
    private static void WaitForNextFrame(EngineHost host, long frameStart)
    {
        if (App.TargetFrameRate <= 0)
            return;

        var frame = TimeSpan.FromSeconds(1.0 / App.TargetFrameRate);
        TimeSpan left;
        while ((left = frame - Stopwatch.GetElapsedTime(frameStart)) > TimeSpan.Zero)
        {
            if (host.MainThread.WaitForWork(left))
                host.RunHandedOver();
        }
    }

    /// <summary>Tells the engine what the mouse and the focus did up to the last <see cref="Draw"/>.</summary>
    public void ReportInput() => input.Report();

    /// <summary>Shows the game as it stands, and lets its sounds be heard.</summary>
    public void Draw()
    {
        speaker?.FollowSources();
        Raylib.BeginDrawing();
        renderer.Draw(Viewport);
        Raylib.EndDrawing();
        HearClose();
    }

    /// <summary>Only clears the window: the yardstick for what a frame costs.</summary>
    public void DrawEmpty()
    {
        Raylib.BeginDrawing();
        FrameRenderer.ClearWindow(Viewport, Color.Black);
        Raylib.EndDrawing();
        HearClose();
    }

    /// <summary>Draws a frame and saves the whole window as a PNG.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public void SaveScreenshot(string path)
    {
        Raylib.BeginDrawing();
        renderer.Draw(Viewport);
        Screenshot.Save(path, Viewport.WindowWidth, Viewport.WindowHeight);
        Raylib.EndDrawing();
        HearClose();
    }

    public void Dispose()
    {
        speaker?.Dispose();
        renderer.Dispose();
        Raylib.CloseWindow();
        foreach (var signal in signals)
            signal.Dispose();
    }

    // The monitor's size is known only once there is a window, so it stays hidden until it has been fitted.
    private static void OpenHidden(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var flags = ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        Raylib.SetConfigFlags(options.WaitsForDisplay ? flags | ConfigFlags.VSyncHint : flags);
        var (width, height) = options.Size ?? (Screen.DesignWidth / 2, Screen.DesignHeight / 2);
        Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened: the game needs OpenGL 3.3.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(AspectWidth * SmallestScale, AspectHeight * SmallestScale);
        if (options.Size == null)
            FitToMonitor(Raylib.GetCurrentMonitor());
    }

    private static void FitToMonitor(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int scale = (int)(ShareOfMonitor * MathF.Min(room.X / AspectWidth, room.Y / AspectHeight));
        if (scale < SmallestScale)
            return;

        var size = new Vector2(AspectWidth, AspectHeight) * scale;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Raylib tells of a close only until the next look at the events, which each frame ends with: a close heard while
    // nobody asked, during the launch, was lost.
    private void HearClose() => wasClosed |= Raylib.WindowShouldClose();

    // The loop ends in good order instead, so that the game is saved.
    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = wasAskedToEnd = true);
}
