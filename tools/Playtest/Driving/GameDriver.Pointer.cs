/*
 * Turns presses into pointer reports, and runs frames after each so that the game sees one state
 * before the next replaces it.
 */
namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Presses, or carries on pressing, at a screen point.</summary>
    public void Hold(Vector2 point, int frames = 1)
    {
        Pointer.Report(point, isDown: true);
        Host.RunFrames(frames);
    }

    public void Release()
    {
        // Lets go where the pointer already is, so a drag ends on its last point.
        Pointer.Report(Pointer.Position, isDown: false);
        Host.RunFrames();
    }

    public void Click(Vector2 point)
    {
        Hold(point, frames: 2);
        Release();
    }
}
