namespace Tavrin.Framework.Widgets.Kit;

public static partial class Ui
{
    /// <summary>A raised button, 560 by 150 and green unless told otherwise. It makes no sound of its own.</summary>
    public static RectNode Button(string text, Tone? tone = null, Sprite? icon = null) =>
        Button(tone ?? Tone.Green, icon is null ? [ButtonText(text)] : [Icon(icon, 84), ButtonText(text)]).Named(text);

    /// <summary>A button together with the component that gives it its behaviour.</summary>
    public static RectNode Button<T>(string text, Tone? tone = null, Sprite? icon = null) where T : Component, new() =>
        Button(text, tone, icon).With(new T());

    /// <summary>A button around a row of anything, such as <see cref="ButtonText"/>, a coin and a price.</summary>
    public static RectNode Button(Tone tone, params IEnumerable<SceneNode> content) =>
        Pressable(tone, isRound: false, View.Row(Space.S, content).Padding(new Insets(36, 30, 36, 8))).Sized(560, 150);

    /// <summary>Text for a button, which outlines it in its own tone.</summary>
    public static RectNode ButtonText(string text, float size = 58) =>
        View.Label(text, TextStyles.Outlined(size, Palette.Ink)).SingleLine();

    /// <summary>A square button with a picture, sky blue unless told otherwise.</summary>
    public static RectNode IconButton(Sprite icon, Tone? tone = null, float size = 140) =>
        Pressable(tone ?? Tone.Sky, isRound: false, View.Box("Face", Icon(icon, size * 0.62f).At(Anchor.Center, 0, size * 0.07f)))
            .Named(icon.Name).Sized(size);

    /// <summary>A round button with a picture, sky blue unless told otherwise.</summary>
    public static RectNode RoundButton(Sprite icon, Tone? tone = null, float size = 120) =>
        Pressable(tone ?? Tone.Sky, isRound: true, View.Box("Face", Icon(icon, size * 0.56f).At(Anchor.Center, 0, size * 0.04f)))
            .Named(icon.Name).Sized(size);

    public static RectNode CloseButton() => RoundButton(KitSprites.Cross, Tone.Berry).Named("Close");

    /// <summary>Plain words that can be clicked, for the choice a page does not want to push.</summary>
    public static RectNode LinkButton(string text, Color? color = null) =>
        Row(Text(text).Tint(color ?? Palette.InkSoft)).Named(text).Padding(Space.M, Space.S).OnClick();

    /// <summary>A button that looks like an on/off switch; see <see cref="ToggleSwitch"/>.</summary>
    public static RectNode Toggle(bool isOn = false) =>
        View.Image(Tone.Grey.Capsule,
                View.Image(Tone.Green.Capsule).Stretch().Ref(out Image light),
                Icon(KitSprites.Knob, 84).As(out RectNode knob))
            .Named("Toggle").Sized(160, 84).Rounder().OnClick().With(new ToggleSwitch(knob, light) { IsOn = isOn });

    private static RectNode Pressable(Tone tone, bool isRound, RectNode face) =>
        View.Box("Button").OnClick().Ref(out Button button).Containing(
            face.Named("Face").PivotAt(new Vector2(0.5f, 0.2f)).Stretch()
                .Background(isRound ? tone.Round : tone.Button).With(new ButtonFace(button, tone, isRound)));

    /// <summary>Lets the round ends of the capsules in a branch grow with their height.</summary>
    private static RectNode Rounder(this RectNode node)
    {
        foreach (Image image in node.GetAllInChildren<Image>())
            image.BorderScale = 4;
        return node;
    }
}
