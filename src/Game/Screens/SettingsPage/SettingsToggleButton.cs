/*
 * Builds the row in the constructor, before the component has a node, and Build then attaches the
 * component to it. OnClick gives the row the Button that the base class wires up. Subclasses set
 * IsActive from the state they watch.
 */
namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>A row of the settings that switches something on and off.</summary>
public abstract class SettingsToggleButton : SettingsButtonBase
{
    private const float FocusAlpha = 0.2f;
    private const float FocusSeconds = 0.2f;

    private readonly Sprite activeSprite = Tone.Sky.Round;
    private readonly Sprite disableSprite = Tone.Grey.Round;
    private readonly Image imageRef;
    private readonly Image selectionImage;
    private readonly ToggleSwitch lever;
    private readonly RectNode row;
    private TweenCase? focusFade;

    protected SettingsToggleButton(string title, Sprite icon) =>
        row = Ui.Row(
                View.Image(KitSprites.Rounded).Tint(Palette.Sky.WithAlpha(0)).Stretch().Ref(out selectionImage),
                View.Image(activeSprite, Ui.Icon(icon, 64).At(Anchor.Center, 0, 5)).Sized(108).Ref(out imageRef),
                Ui.Subheading(title),
                Ui.Spacer(),
                Ui.Toggle().PassThrough().Ref(out lever))
            .Named(title).Padding(Space.XS, Space.XS).FlexWidth().OnClick();

    public bool IsActive
    {
        // The lever holds the only copy of the state, so the two cannot drift apart.
        get => lever.IsOn;
        protected set
        {
            lever.IsOn = value;
            imageRef.Sprite = value ? activeSprite : disableSprite;
        }
    }

    /// <summary>The row, carrying this button.</summary>
    public RectNode Build() => row.With(this);

    protected override void ShowFocus()
    {
        // A fade still running would raise the alpha again after the reset below. Selecting fades
        // the highlight in from 0 to 0.2, while deselecting drops it at once.
        focusFade.KillActive();
        selectionImage.Alpha = 0;
        if (IsSelected)
            focusFade = selectionImage.DOFade(FocusAlpha, FocusSeconds, unscaledTime: true);
    }
}
