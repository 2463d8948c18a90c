/*
 * Builds a power-up button with two layers, one for the unlocked and one for the locked state. The
 * constructor hands out references to the parts, and the component's Redraw and SetBlockState
 * switch them on and off to show the current state.
 */
namespace Tavrin.Game.Screens.PowerUpBar;

public partial class PUUIBehavior
{
    private readonly Button button;
    private readonly ButtonFace face;
    private readonly Image backgroundImage;
    private readonly Image iconImage;
    private readonly RectNode defaultElementsObjects;
    private readonly RectNode amountContainerObject;
    private readonly Label amountText;
    private readonly RectNode amountPurchaseObject;
    private readonly RectNode busyStateVisualsObject;
    private readonly RectNode selectedOutlineObject;
    private readonly RectNode timerObject;
    private readonly Label timerText;
    private readonly Image timerBackground;
    private readonly RectNode lockStateObject;
    private readonly Label lockText;

    private PUUIBehavior(out RectNode root)
    {
        // The root carries the button, its face and the background image, so all three references
        // point into one node. The busy shade and the locked layer start inactive; the outline,
        // timer, badge and plus sign start active and rely on the first Redraw to be set right.
        // The timer comes after the icon and shares its centre, so it covers it.
        root = Ui.Button(Tone.Violet,
                View.Box("Unlocked",
                    Ui.Icon(null, 118).At(Anchor.Center, 0, 10).Ref(out iconImage),
                    View.Image(KitSprites.Rounded).Tint(Palette.Dim.WithAlpha(0.55f)).Stretch(4).Inactive()
                        .As(out busyStateVisualsObject),
                    View.Image(KitSprites.Outline).Tint(Palette.Gold).Stretch(-10).As(out selectedOutlineObject),
                    Ui.Icon(KitSprites.Circle, 124).Tint(Palette.Sky).At(Anchor.Center, 0, 10).As(out timerObject)
                        .Ref(out timerBackground)
                        .Containing(Ui.Number("").FontSize(64).Stretch().Ref(out timerText)),
                    Ui.Badge("").As(out amountContainerObject).Ref(out amountText),
                    View.Image(Tone.Green.Round, Ui.Icon("icons/plus", 44).At(Anchor.Center, 0, 3))
                        .Sized(72).At(Anchor.TopRight, -14, -14).As(out amountPurchaseObject))
                    .Stretch().As(out defaultElementsObjects),
                View.Box("Locked",
                    Ui.Icon("icons/lock", 84).At(Anchor.Center, 0, 28),
                    Ui.ButtonText("", 34).Sized(164, 46).At(Anchor.Bottom, 0, 44).Ref(out lockText))
                    .Stretch().Inactive().As(out lockStateObject))
            .Sized(190, 170).Ref(out button).Ref(out face).Ref(out backgroundImage);
        // Lets the disc serve as a dial, whose FillAmount is updated while a timer is shown.
        timerBackground.Fill = ImageFill.Clockwise;
    }

    public static RectNode Build()
    {
        var panel = new PUUIBehavior(out var root);
        return root.With(panel);
    }
}
