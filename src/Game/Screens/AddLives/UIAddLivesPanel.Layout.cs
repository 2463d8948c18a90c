/*
 * Builds the popup that offers more lives, by coins or by a video, and shows the count and the
 * time to the next life. The constructor creates the tree, captures the parts that change in
 * fields, then takes the panel, dimmer and close button from the popup's frame. Build supplies the
 * lives data and attaches the page to the root.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Screens.AddLives;

public sealed partial class UIAddLivesPanel
{
    private static readonly Vector2 HidePos = new(0, -1700);

    private readonly RectNode panel;
    private readonly Image backgroundImage;
    private readonly Button closeButton;
    private readonly Button rvButton;
    private readonly Button coinsButton;
    private readonly Image currencyImage;
    private readonly Label coinsRefillPriceText;
    /// <summary>
    /// Shares one 700 by 140 well with fullObject: the countdown row is for when a life is on its
    /// way, the other for when lives are full.
    /// </summary>
    private readonly RectNode timerObject;
    private readonly RectNode fullObject;
    private readonly Label livesAmountText;
    private readonly Label timeText;

    /// <summary>
    /// The price and the sound are copied from the data once, here.
    /// </summary>
    private UIAddLivesPanel(LivesData data, out RectNode root)
    {
        root = Ui.Popup("More lives", Tone.Berry,
                Ui.Showcase(
                    Ui.Icon("icons/heart", 340).Containing(
                        Ui.Number("").FontSize(150).Stretch(new Insets(60, 80, 60, 40)).Ref(out livesAmountText))),
                Ui.Well(
                    View.Row(Space.S,
                        Ui.Icon("icons/clock", 72),
                        Ui.Text("Next life in"),
                        Ui.Subheading("").SingleLine().Ref(out timeText)).As(out timerObject),
                    Ui.Subheading("Your lives are full!").As(out fullObject)).Sized(700, 140),
                Ui.Button(Tone.Green,
                    Ui.ButtonText("Refill"),
                    View.Gap(Space.XS),
                    Ui.Icon("icons/coin", 76).Ref(out currencyImage),
                    Ui.ButtonText("").Ref(out coinsRefillPriceText)).Named("Refill").Width(700).Ref(out coinsButton),
                Ui.Button("+1 life", Tone.Sky, "icons/video").Width(700).Ref(out rvButton))
            .Named("Add Lives");

        // Works only after the popup is built, since the frame is a component on its root.
        var frame = root.Require<PopupFrame>();
        (panel, backgroundImage, closeButton) = (frame.Panel, frame.Dimmer, frame.CloseButton);
        (refillPrice, lifeRecievedAudio) = (data.RefillPrice, data.LifeRecievedAudio);
    }

    public static RectNode Build()
    {
        // LivesSystem.Data must be set by now, because the constructor reads from it at once.
        var page = new UIAddLivesPanel(LivesSystem.Data, out var root);
        return root.With(page);
    }
}
