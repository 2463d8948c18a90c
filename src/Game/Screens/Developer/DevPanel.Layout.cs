/*
 * Builds the testers' panel as a node tree: a round toggle and a column of four short cuts that
 * starts inactive. Build runs the private constructor, which fills the readonly fields while the
 * tree is made, and then attaches the panel to the root as its component.
 */
namespace Tavrin.Game.Screens.Developer;

public sealed partial class DevPanel
{
    /// <summary>
    /// One below the overlay, so that the cover shown during a level switch lies over this panel
    /// too.
    /// </summary>
    private const int SortingOrder = Overlay.SortingOrder - 1;

    private readonly RectNode safeAreaRectTransform;
    private readonly RectNode buttonsContainer;
    private readonly RectNode panelToggleButton;
    private readonly CanvasGroup toggleCanvasGroup;

    private DevPanel(out RectNode root)
    {
        // The actions receive a panel whose fields are still unset; that works because they touch
        // it only after a tap.
        var actions = new DevPanelGameButtons(this);
        root = View.Canvas("Dev Panel", SortingOrder,
            Ui.SafeArea(
                Ui.RoundButton("icons/wrench", Tone.Violet, 96).Named("Developer").Dock(Anchor.TopLeft, Space.S, -150)
                    .Opacity().Ref(out toggleCanvasGroup).As(out panelToggleButton),
                View.Column(Space.XS,
                        ShortCut("Next level", Tone.Sky, actions.NextLevel),
                        ShortCut("Previous level", Tone.Sky, actions.PreviousLevel),
                        ShortCut("Fail level", Tone.Berry, actions.FailLevel),
                        ShortCut("Complete level", Tone.Green, actions.CompleteLevel))
                    .Dock(Anchor.TopLeft, Space.S, -400).Inactive().As(out buttonsContainer)).As(out safeAreaRectTransform));
    }

    public static RectNode Build()
    {
        var panel = new DevPanel(out var root);
        return root.With(panel);
    }

    private static RectNode ShortCut(string text, Tone tone, Action action) =>
        Ui.Button(tone, Ui.ButtonText(text, 40)).Named(text).Sized(420, 116).OnClick(action);
}
