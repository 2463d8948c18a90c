namespace Tavrin.Game.Screens.Store;

/// <summary>The cream tile that the store's rows are made of.</summary>
internal static class Tiles
{
    public const float FullWidth = 1000;
    public const float Gap = 20;
    public const float Narrow = (FullWidth - 2 * Gap) / 3;
    public const float Wide = (FullWidth - Gap) / 2;
    public const float Height = 510;

    /// <summary>A title, a picture in a pool of light with its amount under it, and a button.</summary>
    public static RectNode Build(float width, string title, RectNode picture, RectNode amount, RectNode button) =>
        View.Image(KitSprites.Card,
                Ui.Glow(300, Palette.Gold.WithAlpha(0.75f)).At(Anchor.Top, 0, -190),
                picture.At(Anchor.Top, 0, -188),
                Ui.Subheading(title).FontSize(36).SingleLine().Width(width - 36).At(Anchor.Top, 0, -62),
                amount.At(Anchor.Top, 0, -318),
                button.Sized(MathF.Min(width - 36, 380), 124).At(Anchor.Bottom, 0, 88))
            .Named(title).Sized(width, Height);
}
