/*
 * Lays out the purchase popup: a picture with the amount in its corner, a description, a button to
 * buy with currency, a button for the video, and a currency panel laid over the top left. One page
 * serves whichever power-up is on offer, so texts and icons start empty and PlayShowAnimation
 * fills them in. It also leaves just one of the two sale buttons visible.
 */
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.PowerUpPurchase;

public sealed partial class PUUIPurchasePanel
{
    private readonly PopupFrame frame;
    private readonly Image powerUpPurchasePreview;
    private readonly Label powerUpPurchaseAmountText;
    private readonly Label powerUpPurchaseDescriptionText;
    private readonly Label powerUpPurchasePriceText;
    private readonly Image powerUpPurchaseIcon;
    private readonly Button purchaseButton;
    private readonly Button purchaseRVButton;
    private readonly CurrencyUIPanelSimple currencyPanel;

    private PUUIPurchasePanel(out RectNode root)
    {
        // Ref fills each field as its part is built; the frame comes last, and gives Init the
        // close button, the dimmer and the safe area.
        root = Ui.Popup("", Tone.Violet,
                Ui.Showcase(Ui.Icon(null, 320).Ref(out powerUpPurchasePreview).Containing(
                    Ui.Number("").FontSize(88).At(Anchor.BottomRight, 10, 30).Ref(out powerUpPurchaseAmountText))),
                Ui.Text("").FlexWidth().Ref(out powerUpPurchaseDescriptionText),
                Ui.Button(Tone.Green,
                    Ui.ButtonText("Buy"),
                    View.Gap(Space.XS),
                    Ui.Icon(null, 76).Ref(out powerUpPurchaseIcon),
                    Ui.ButtonText("").Ref(out powerUpPurchasePriceText)).Named("Buy").Ref(out purchaseButton),
                Ui.Button("Free", Tone.Sky, "icons/video").Ref(out purchaseRVButton))
            .Named("Power-up Purchase")
            .WithOverlay(CurrencyUIPanelSimple.Build().Width(236).Dock(Anchor.TopLeft, 52, -42).Ref(out currencyPanel))
            .Ref(out frame);
    }

    public static RectNode Build()
    {
        var page = new PUUIPurchasePanel(out var root);
        return root.With(page);
    }
}
