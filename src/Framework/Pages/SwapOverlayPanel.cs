namespace Tavrin.Framework.Pages;

/// <summary>A curtain with soft edges that comes down over the screen, and leaves by the bottom.</summary>
/// <param name="gradient">The curtain's colours from its bottom (0) to its top (1), in that order.</param>
public sealed class SwapOverlayPanel(RawImage image, params (float Time, Color Color)[] gradient) : OverlayPanel
{
    private const int TextureHeight = 100;
    private const float SideOverhang = 10;

    private Vector2 size;
    private Vector2 center;

    public override void Init()
    {
        var reference = UIController.CanvasScaler?.ReferenceResolution ?? Screen.Size;
        var resolution = Screen.Size * (UIController.IsTablet ? reference.Y / Screen.Height : reference.X / Screen.Width);

        // The solid band of the gradient is stretched to be exactly as high as the screen.
        var solid = Array.FindAll(gradient, key => key.Color.A >= 1);
        var (from, to) = solid.Length > 1 ? (solid[0].Time, solid[^1].Time) : (0, 1);
        size = new Vector2(resolution.X + SideOverhang, resolution.Y / (to - from));
        center = new Vector2(0, (0.5f - (from + to) / 2) * size.Y);

        image.Rect.SizeDelta = size;
        image.Rect.AnchoredPosition = new Vector2(0, size.Y);
        image.Texture = new PixelTexture(1, TextureHeight, (_, row) => ColorAt(row / (TextureHeight - 1f)));
    }

    protected override TweenCase Cover(float duration) => Slide(new Vector2(0, size.Y), center, duration);

    protected override TweenCase Uncover(float duration) => Slide(center, new Vector2(0, -size.Y), duration);

    private TweenCase Slide(Vector2 from, Vector2 to, float duration)
    {
        image.Rect.AnchoredPosition = from;
        return image.Rect.DOAnchoredPosition(to, duration, unscaledTime: true);
    }

    private Color ColorAt(float time)
    {
        var below = gradient.LastOrDefault(key => key.Time <= time, gradient[0]);
        var above = gradient.FirstOrDefault(key => key.Time >= time, gradient[^1]);
        return Color.Lerp(below.Color, above.Color, Scalar.InverseLerp(below.Time, above.Time, time));
    }
}
