namespace Tavrin.Framework.Widgets.Kit;

/// <summary>
/// The kit's surfaces, for shapes that <see cref="Ui"/> has no call for. Those from <see cref="Rounded"/> on are white, to be
/// tinted.
/// </summary>
public static class KitSprites
{
    public static readonly Sprite Backdrop = "kit/backdrop";
    public static readonly Sprite Panel = "kit/panel";
    public static readonly Sprite Card = "kit/card";
    public static readonly Sprite Well = "kit/well";
    public static readonly Sprite DarkCard = "kit/card_dark";
    public static readonly Sprite DarkWell = "kit/well_dark";
    public static readonly Sprite Pill = "kit/pill";
    public static readonly Sprite Bubble = "kit/bubble";
    public static readonly Sprite Knob = "kit/knob";
    public static readonly Sprite Badge = "kit/badge";
    public static readonly Sprite Cross = "kit/cross";

    public static readonly Sprite Rounded = "kit/rounded";
    public static readonly Sprite Capsule = "kit/capsule";
    public static readonly Sprite Outline = "kit/outline";
    public static readonly Sprite Circle = "kit/circle";
    public static readonly Sprite Glow = "effects/glow";
    public static readonly Sprite Rays = "effects/rays";
    public static readonly Sprite Spinner = "kit/spinner";

    /// <summary>Solid at the bottom, clear at the top.</summary>
    public static readonly Sprite Fade = "kit/fade";
}
