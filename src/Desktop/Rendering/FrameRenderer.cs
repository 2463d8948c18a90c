/*
 * Renders a frame's views so that each finds what it depends on: texture cameras go first because
 * flat art looks their targets up by texture id, and canvases go last, on top. The main view
 * reaches DrawView either directly or through the ViewCache, which calls back into Repaint. Draw
 * also opens and closes the frame for the caches, which count frames to decide what to free, so it
 * should run once per frame.
 */
using Raylib_cs;
using Tavrin.Desktop.Rendering.Caching;
using Tavrin.Desktop.Rendering.Canvas;
using Tavrin.Desktop.Rendering.Meshes;
using Tavrin.Desktop.Windowing;
using Color = Tavrin.Engine.Geometry.Color;

namespace Tavrin.Desktop.Rendering;

/// <summary>Draws one frame: the cameras that have a texture, then the main camera's view, then the interface.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color SideBars = Color.Hex(0x120F33);

    private readonly WorldRenderer world = new();
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new();
    private readonly CanvasRenderer flatArt;
    private readonly ViewCache? lastView;

    public FrameRenderer(bool keepsLastView)
    {
        // This lookup counts as a use, so a texture that is still shown keeps its target even if
        // no camera draws to it any more.
        flatArt = new CanvasRenderer(view => targets[view].Texture.Id);
        lastView = keepsLastView ? new ViewCache(Repaint) : null;
    }

    /// <summary>How many meshes and textures the graphics card holds for the game.</summary>
    public int ResourceCount => world.MeshCount + targets.Count + flatArt.TextureCount;

    public void Draw(Viewport viewport)
    {
        world.BeginFrame();
        DrawTextureCameras(viewport);

        // With canvases over the whole screen the world would be hidden, so a null camera skips
        // it.
        DrawMainCamera(CanvasSystem.DrawList.CoversScreen ? null : Camera.Main, viewport);
        flatArt.DrawCanvases(viewport.Height);

        world.EndFrame();
        targets.EndFrame();
    }

    public static void ClearWindow(Viewport viewport, Color background)
    {
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (viewport.HasBars)
        {
            // A clear ignores the viewport and heeds only the scissor, so the whole window takes
            // the bar colour first and the scissored clear then repaints the middle.
            Clear(SideBars);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        }
        Clear(background.WithAlpha(1));
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        world.Dispose();
        targets.Dispose();
        flatArt.Dispose();
        lastView?.Dispose();
    }

    private void DrawMainCamera(Camera? camera, Viewport viewport)
    {
        if (camera != null && lastView != null)
        {
            // Texture cameras leave the viewport at their own target's size. The path below sets
            // it back in ClearWindow.
            Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
            lastView.Draw(camera, viewport);
            return;
        }

        lastView?.Forget();
        ClearWindow(viewport, camera?.Background ?? SideBars);
        if (camera != null)
            DrawView(camera, viewport.Height);
    }

    private void Repaint(Camera camera, Viewport viewport, Predicate<Renderer>? only)
    {
        Clear(camera.Background.WithAlpha(1));
        DrawView(camera, viewport.Height, only);
    }

    private void DrawView(Camera camera, int pixelHeight, Predicate<Renderer>? only = null)
    {
        world.Draw(camera, only);
        flatArt.DrawWorld(camera, pixelHeight);
    }

    private void DrawTextureCameras(Viewport viewport)
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is not { Target: { } texture } camera)
                continue;
            // Bind may replace the buffer with one of another size, so it must come before the
            // height is read.
            targets[texture].Bind(texture, viewport.Scale);
            // Alpha is kept here, unlike in the window, so a see-through background stays
            // see-through in the texture.
            Clear(camera.Background);
            DrawView(camera, targets[texture].Texture.Height);
            Rlgl.DisableFramebuffer();
        }
    }

    private static void Clear(Color color)
    {
        // Red, green and blue are scaled by alpha to match premultiplied blending: white at alpha
        // 0.5 clears to 0.5 in all four channels.
        var (r, g, b, a) = (Color32)(color * new Color(color.A, color.A, color.A));
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
    }
}
