/*
 * Checks the picture that a real window draws of scenes built in this process. Each test sets up a
 * scene, draws frames and takes the pixels through Shoot, which goes by way of a screenshot file.
 * One test looks at single pixels and the count of graphics resources, the other compares two
 * pictures of the same moment.
 */
using SkiaSharp;
using Tavrin.Desktop.Windowing;
using Tavrin.Playtest.Driving;

namespace Tavrin.Desktop.Tests.RealWindow;

public sealed class WorldDrawingTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly VirtualDesktop desktop = new();
    private readonly string file = Path.Combine(Path.GetTempPath(), $"brindlefox-{Guid.NewGuid():N}.png");

    public void Dispose()
    {
        desktop.Dispose();
        File.Delete(file);
    }

    [Fact]
    public void A_clip_plane_hides_what_lies_beyond_it_and_a_mesh_that_has_gone_leaves_the_graphics_card()
    {
        using var host = new HeadlessHost();
        using var window = desktop.OpenWindow(Width, Height);
        SceneNode.Spawn("Camera").Add(new Camera { IsOrthographic = true, Background = Color.Black });
        window.Draw();
        // Counted after a first draw, so that what the window itself needs isn't mistaken for
        // something the box left behind.
        int resourcesAtRest = window.ResourceCount;

        var red = new Material(Color.Hex(0xFF0000)) { IsLit = false };
        var box = SceneNode.Spawn("Box")
            .Add(new MeshRenderer(new MeshBuilder().Box(new Vector3(4)).Build(), red) { Properties = new() });
        (box.Node.Position, box.Node.EulerAngles) = (new Vector3(0, 0, 10), new Vector3(0, 90, 0));
        // The normal points to negative x, so what lies beyond x = 1 is hidden. The box is turned
        // by 90 degrees, so its own x axis isn't the world's, and the plane must be taken in world
        // space.
        box.Properties?.SetFloat(ShaderProperty.ClippingEnabled, 1);
        box.Properties?.SetVector(ShaderProperty.ClipPlanePosition, new Vector4(1, 0, 0, 0));
        box.Properties?.SetVector(ShaderProperty.ClipPlaneNormal, new Vector4(-1, 0, 0, 0));

        // One unit is 48 pixels, so the plane stands at column 183.
        var middleRow = Shoot(window).AsSpan(Width * Height / 2, Width);
        // Unclipped, the box would cover columns 39 to 231, or 135 ± 96, so only the plane can
        // make column 186 black.
        Assert.Equal((SKColors.Red, SKColors.Black), (middleRow[180], middleRow[186]));

        box.Node.DestroyNow();
        for (int frame = 0; frame < 130; frame++)
            window.Draw();
        Assert.Equal(resourcesAtRest, window.ResourceCount);
    }

    [Fact]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_drawing_everything()
    {
        using var window = desktop.OpenWindow(Width, Height);
        using var game = GameDriver.Playing(new BoardDrawing("""
            #######
            #bb..y#
            #b.rr.R
            #g...v#
            #######
            """));
        SceneNode.Spawn("Count").Add(new WorldText("8", new TextStyle(1, Color.White))).Node.Position = new Vector3(1, 1.2f, 1);
        window.Draw();

        game.Carry((4, 2), (5, 2));
        // The rounds add up, so the pictures are compared after 5, 15 and 75 frames.
        foreach (int frames in (int[])[5, 10, 60])
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Host.RunFrames();
                // Moving the last renderer gives each frame a change to redraw, whatever the
                // carried piece is doing.
                FlatRenderer.All[^1].Node.Position += new Vector3(0.02f, 0, 0);
                window.Draw();
            }

            var patched = Shoot(window);
            // Any change to the camera has the whole view drawn afresh.
            Camera.Main?.VisibleLayers = new LayerMask(Camera.Main.VisibleLayers.Bits ^ (1 << 30));
            // No frame is run between the two pictures, so only the way of drawing differs.
            Assert.Equal(0, patched.Zip(Shoot(window)).Count(pair => Differ(pair.First, pair.Second)));
        }
    }

    // Rounding differs a little where the interface lies over a kept picture instead of over its samples.
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 6;

    /// <summary>
    /// Pixels come row by row from the top, so row r starts at r × Width. Each call overwrites the
    /// same file.
    /// </summary>
    private SKColor[] Shoot(GameWindow window)
    {
        window.SaveScreenshot(file);
        using var picture = SKBitmap.Decode(file);
        return picture.Pixels;
    }
}
