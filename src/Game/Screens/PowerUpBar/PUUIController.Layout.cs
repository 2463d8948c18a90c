/*
 * Lays out the bar as one node tree: a row along the bottom that takes the buttons, and a floating
 * text and a selection panel near the top. Build runs the constructor, which fills the readonly
 * fields through As and Ref while the tree is made, and then attaches the controller to the root.
 * Both hints start inactive and are shown from the controller's event methods.
 */
namespace Tavrin.Game.Screens.PowerUpBar;

public sealed partial class PUUIController
{
    private readonly Template itemPrefab = new("Power-up", PUUIBehavior.Build);
    private readonly RectNode containerTransform;
    private readonly Label floatingText;
    private readonly RectNode selectionPanelObject;
    private readonly Image selectionIconImage;
    private readonly Label selectionDescriptionText;
    private readonly Button selectionCloseButton;

    // The selection panel lies over the foot of the top bar, where it hides no block of even the tallest board.
    private PUUIController(out RectNode root)
    {
        // The place given to the floating text here is the one Init records and every message
        // starts from.
        root = View.Box("Power-ups",
            View.Row(Space.XL).Named("Bar").Dock(Anchor.Bottom, 0, Space.S).As(out containerTransform),
            Ui.Heading("").FontSize(60).Width(900).Dock(Anchor.Top, 0, -295).Inactive().Ref(out floatingText),
            View.Image(KitSprites.Pill,
                    Ui.Icon(null, 124).At(Anchor.Left, 56).Ref(out selectionIconImage),
                    Ui.LightText("").FontSize(40).SingleLine().Stretch(new Insets(128, 8, 100, 4))
                        .Ref(out selectionDescriptionText),
                    Ui.CloseButton().Named("Put away").Sized(96).At(Anchor.Right, -44).Ref(out selectionCloseButton))
                .Named("Selection").Sized(980, 96).Dock(Anchor.Top, 0, -226).Inactive().As(out selectionPanelObject)).Stretch();
    }

    public static RectNode Build()
    {
        var bar = new PUUIController(out var root);
        return root.With(bar);
    }
}
