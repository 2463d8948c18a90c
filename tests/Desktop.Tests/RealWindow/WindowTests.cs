/*
 * Sends real mouse events to a window opened in the test's own process and checks which presses
 * and releases the game sees, and where. Each frame draws, passes the window's input on and runs
 * the headless host, after which Pointer is read.
 */
using Tavrin.Desktop.Windowing;

namespace Tavrin.Desktop.Tests.RealWindow;

public sealed class WindowTests : IDisposable
{
    // In a window of 400 by 320, the game is 180 wide between two bars of 110.
    private const string InWindow = $"search --sync --onlyvisible --name ^{GameWindow.Title}$ mousemove --window %1";

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void A_click_within_one_frame_arrives_where_it_was_made_and_a_release_outside_the_window_ends_a_drag()
    {
        using var host = new HeadlessHost();
        using var window = desktop.OpenWindow(400, 320);
        List<(bool IsDown, Vector2 At)> changes = [];

        desktop.Xdotool($"{InWindow} 200 80 mousedown 1 mouseup 1 mousemove_relative 30 30");
        WaitForChanges(2);
        desktop.Xdotool($"{InWindow} 110 160 mousedown 1 mousemove_relative 390 0 mouseup 1");
        WaitForChanges(4);

        // One pixel is 1920 / 320 = 6 design units, and y counts from the bottom: (200, 80) gives
        // ((200 - 110) × 6, (320 - 80) × 6) = (540, 1440). The release at column 500, beyond the
        // window's 400, gives 390 × 6 = 2340.
        Assert.Equal([(true, new(540, 1440)), (false, new(540, 1440)), (true, new(0, 960)), (false, new(2340, 960))], changes);

        // A frame adds at most one entry, so a press and release reported together would never
        // reach the count.
        void WaitForChanges(int count)
        {
            for (int frame = 0; frame < 1000 && changes.Count < count; frame++)
            {
                window.Draw();
                window.ReportInput();
                host.RunFrames();
                if (Pointer.WasPressed || Pointer.WasReleased)
                    changes.Add((Pointer.IsDown, Pointer.Position));
            }
        }
    }
}
