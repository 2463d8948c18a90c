namespace Tavrin.Framework.Widgets.Kit;

public static partial class Ui
{
    /// <inheritdoc cref="View.Icon"/>
    public static RectNode Icon(Sprite? sprite, float size = 96) => View.Icon(sprite, size);

    /// <summary>A large picture in front of slowly turning rays: the centrepiece of a popup.</summary>
    public static RectNode Showcase(RectNode picture, Color? light = null) =>
        View.Box("Showcase",
            Rays(picture.Size.Y * 1.7f, light ?? Palette.Gold).At(Anchor.Center),
            picture.At(Anchor.Center)).Sized(picture.Size.X, picture.Size.Y * 1.15f);

    public static RectNode Rays(float size, Color color) => Icon(KitSprites.Rays, size).Tint(color).With(new Spin(14));

    public static RectNode Glow(float size, Color color) => Icon(KitSprites.Glow, size).Tint(color);

    /// <summary>A dark counter, 280 by 84, with a picture over its left end and, if given, a button over its right.</summary>
    public static RectNode Pill(Sprite icon, string text, RectNode? button = null)
    {
        RectNode pill = View.Image(KitSprites.Pill,
                Number(text).FontSize(44).Stretch(new Insets(88, 8, button is null ? 28 : 78, 4)),
                Icon(icon, 104).At(Anchor.Left, 32, 2))
            .Named("Pill").Sized(280, 84);
        return button is null ? pill : pill.Containing(button.At(Anchor.Right, -34, -2));
    }

    /// <summary>The small green button for the end of a <see cref="Pill"/>.</summary>
    public static RectNode PlusButton() => RoundButton("icons/plus", Tone.Green, 84).Named("Add");

    /// <summary>A red dot with a count or a mark, sitting on its parent's top right corner.</summary>
    public static RectNode Badge(string text) =>
        Icon(KitSprites.Badge, 68).Named("Badge").At(Anchor.TopRight, -14, -14)
            .Containing(View.Label(text, new TextStyle(36, Color.White) { Heavy = true, Wrap = false }).Stretch(11));

    /// <summary>A word or two on a coloured capsule, such as "Best value".</summary>
    public static RectNode Tag(string text, Tone? tone = null)
    {
        tone ??= Tone.Berry;
        return Row(View.Label(text, TextStyles.Outlined(34, tone.Edge)).SingleLine())
            .Named("Tag").Padding(new Insets(26, 14, 26, 8)).Background(tone.Capsule).Rounder();
    }

    /// <summary>A bar, 720 by 72 and green unless told otherwise; see <see cref="Kit.ProgressBar"/>.</summary>
    public static RectNode ProgressBar(Tone? tone = null) =>
        View.Image(KitSprites.Pill, View.Image((tone ?? Tone.Green).Capsule).Named("Fill").Stretch(10).Ref(out Image fill))
            .Named("Progress Bar").Sized(720, 72).Rounder().With(new ProgressBar(fill));

    /// <summary>A ring of dots that turns by itself.</summary>
    public static RectNode Spinner(float size = 140) => Icon(KitSprites.Spinner, size).Tint(Palette.Orange).With(new Spin(240));
}
