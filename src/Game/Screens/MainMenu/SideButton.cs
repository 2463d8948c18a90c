namespace Tavrin.Game.Screens.MainMenu;

/// <summary>The look that all buttons down the sides of the main menu share.</summary>
public static class SideButton
{
    public const float Size = 152;

    /// <summary>A tile with a picture and a word across its foot, named after the word. A badge fits on it.</summary>
    public static RectNode Build(string caption, Sprite icon, Tone? tone = null) =>
        Ui.Button(tone ?? Tone.Indigo,
                Ui.Icon(icon, 112).At(Anchor.Center, 0, 16),
                Ui.ButtonText(caption, 34).Sized(Size + 16, 48).At(Anchor.Bottom, 0, 16))
            .Named(caption).Sized(Size);
}
