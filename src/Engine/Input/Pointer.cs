namespace Tavrin.Engine.Input;

/// <summary>The one finger, in screen pixels. The host reports what happens; the game reads it frame by frame.</summary>
[StaticUnload]
public static class Pointer
{
    // Presses and releases queue up and show one a frame, so a click quicker than a frame is not lost.
    private static readonly Queue<(Vector2 Position, bool IsDown)> Changes = [];
    private static Vector2 reportedPosition;
    private static bool reportedDown;
    private static float reportedWheel;

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WasPressed { get; private set; }

    public static bool WasReleased { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void Report(Vector2 position, bool isDown)
    {
        if (isDown != reportedDown)
            Changes.Enqueue((position, isDown));
        (reportedPosition, reportedDown) = (position, isDown);
    }

    public static void ReportWheel(float notches) => reportedWheel += notches;

    public static void UnloadStatic()
    {
        Changes.Clear();
        reportedPosition = Position = default;
        reportedDown = IsDown = WasPressed = WasReleased = false;
        reportedWheel = Wheel = 0;
    }

    internal static void BeginFrame()
    {
        bool wasDown = IsDown;
        (Position, IsDown) = Changes.TryDequeue(out var change) ? change : (reportedPosition, reportedDown);
        WasPressed = IsDown && !wasDown;
        WasReleased = wasDown && !IsDown;
        (Wheel, reportedWheel) = (reportedWheel, 0);
    }
}
