using Raylib_cs;

namespace Tavrin.Desktop.Rendering;

/// <summary>
/// The graphics card's side of a <see cref="RenderTexture"/>. Its colours are premultiplied, its first row the bottom one.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    // Drawn larger than it is shown, which smooths its edges as multisampling does the window's.
    private const int Oversampling = 2;

    private RenderTexture2D buffer;

    public Texture2D Texture => buffer.Texture;

    /// <summary>Sends what is drawn next here.</summary>
    public void Bind(RenderTexture owner, float windowScale)
    {
        int width = Math.Max(1, (int)(owner.Width * windowScale)) * Oversampling;
        int height = Math.Max(1, (int)(owner.Height * windowScale)) * Oversampling;
        if (width != Texture.Width || height != Texture.Height)
        {
            Dispose();
            buffer = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        }
        Rlgl.EnableFramebuffer(buffer.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        if (buffer.Id != 0)
            Raylib.UnloadRenderTexture(buffer);
        buffer = default;
    }
}
