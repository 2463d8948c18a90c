/*
 * Builds the popup's node tree and hands the retry button, the text and the spinner to the
 * component's constructor. Text and spinner share the Status box, since SetLoading shows just one
 * of them at a time.
 */
namespace Tavrin.Framework.Network;

public sealed partial class NetworkCheckPopup
{
    /// <summary>
    /// Higher than Overlay.SortingOrder (999), so the popup is not hidden behind the cover during a
    /// scene change.
    /// </summary>
    private const int SortingOrder = 1300;

    public static Template Template { get; } = new("Network Check Popup", Build);

    private static RectNode Build() =>
        View.Canvas("Network Check Popup", SortingOrder,
                Ui.Popup("No connection", Tone.Berry,
                    View.Box("Picture",
                        Ui.Icon("logo/fox_sad", 380).At(Anchor.Center),
                        Ui.Icon("icons/wifi_off", 170).At(Anchor.TopRight, 50, -100)).Sized(380),
                    View.Box("Status",
                        Ui.Column(
                            Ui.Subheading("You are offline"),
                            Ui.Text("Check your internet connection and try again."))
                            .Spacing(Space.XS).Stretch().As(out RectNode text),
                        Ui.Spinner().At(Anchor.Center).As(out RectNode spinner)).Sized(760, 210),
                    Ui.Button("Retry", icon: "icons/replay").Ref(out Button retry)).WithoutClose())
            .With(new NetworkCheckPopup(retry, text, spinner));
}
