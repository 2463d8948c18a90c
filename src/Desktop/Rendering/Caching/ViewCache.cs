using Raylib_cs;
using Tavrin.Desktop.Windowing;
using Color = Tavrin.Engine.Geometry.Color;

namespace Tavrin.Desktop.Rendering.Caching;

/// <summary>
/// Keeps the main camera's last picture and draws again only where it has changed, which during a drag is one block's
/// surroundings. A graphics card has no need of this; it is what keeps a full board smooth on a software renderer.
/// </summary>
internal sealed class ViewCache : IDisposable
{
    // In window pixels: an edge's smoothing reaches a little beyond the shape.
    private const int Margin = 2;

    private readonly ChangeTracker tracker = new();
    private readonly ChangedAreas changed = new();
    private readonly Action<Camera, Viewport, Predicate<Renderer>?> repaint;
    private readonly Predicate<Renderer> isInPatch;
    private RenderTexture2D picture;
    private (Viewport, Matrix4x4, Color, LayerMask) pictured;
    private Rect patch;

    /// <param name="repaint">Clears and draws the view. It may leave out the renderers that the predicate turns down.</param>
    public ViewCache(Action<Camera, Viewport, Predicate<Renderer>?> repaint)
    {
        this.repaint = repaint;
        isInPatch = renderer => tracker.AreaOf(renderer).Overlaps(patch);
    }

    public void Draw(Camera camera, Viewport viewport)
    {
        var view = (viewport, camera.ViewProjection, camera.Background, camera.VisibleLayers);
        bool isSameView = pictured == view;
        pictured = view;
        if (!isSameView)
            tracker.Forget();
        changed.Clear();
        tracker.Survey(camera, changed);

        if (isSameView)
            Patch(camera, viewport);
        else
            StartOver(camera, viewport);
    }

    /// <summary>For a frame that shows no view: lets go of everything in the last one.</summary>
    public void Forget()
    {
        pictured = default;
        tracker.Forget();
    }

    public void Dispose()
    {
        if (picture.Id != 0)
            Raylib.UnloadRenderTexture(picture);
    }

    private void StartOver(Camera camera, Viewport viewport)
    {
        if ((picture.Texture.Width, picture.Texture.Height) != (viewport.WindowWidth, viewport.WindowHeight))
        {
            Dispose();
            picture = Raylib.LoadRenderTexture(viewport.WindowWidth, viewport.WindowHeight);
        }
        FrameRenderer.ClearWindow(viewport, camera.Background);
        patch = new Rect(Vector2.Zero, Screen.Size);
        Repaint(camera, viewport, PixelsOf(patch, viewport, 0));
        Framebuffers.Copy(Framebuffers.Window, picture.Id, viewport.Window);
    }

    // The window is the scratch pad here, since only it has the samples that smooth edges.
    private void Patch(Camera camera, Viewport viewport)
    {
        foreach (var area in changed.Areas)
        {
            // More is drawn than is kept: the rasteriser drops samples along the scissor's edge.
            var reach = new Vector2(2 * Margin / viewport.Scale);
            patch = Rect.Between(area.Min - reach, area.Max + reach);
            Repaint(camera, viewport, PixelsOf(area, viewport, 2 * Margin));
            Framebuffers.Copy(Framebuffers.Window, picture.Id, PixelsOf(area, viewport, Margin));
        }
        Framebuffers.Copy(picture.Id, Framebuffers.Window, viewport.Window);
    }

    private void Repaint(Camera camera, Viewport viewport, PixelArea pixels)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(pixels.X, pixels.Y, pixels.Width, pixels.Height);
        repaint(camera, viewport, isInPatch);
        Rlgl.DisableScissorTest();
    }

    private static PixelArea PixelsOf(Rect area, Viewport viewport, int margin)
    {
        var size = new Vector2(viewport.Width, viewport.Height);
        var min = Vector2.Clamp(Vector2.Round(area.Min / Screen.Size * size) - new Vector2(margin), Vector2.Zero, size);
        var max = Vector2.Clamp(Vector2.Round(area.Max / Screen.Size * size) + new Vector2(margin), Vector2.Zero, size);
        return new PixelArea(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
