namespace Tavrin.Framework.Network;

public sealed partial class NetworkCheckPopup
{
    private const int SortingOrder = 1300;

    public static Template Template { get; } = new("Network Check Popup", Build);

    private static RectNode Build() =>
        View.Canvas("Network Check Popup", SortingOrder,
                Ui.Popup("No connection", Tone.Berry,
                    View.Box("Status",
                        Ui.Text("Check your internet connection and try again.").Stretch().As(out RectNode text),
                        Ui.Spinner().At(Anchor.Center).As(out RectNode spinner)).Sized(760, 200),
                    Ui.Button("Retry").Ref(out Button retry)).WithoutClose())
            .With(new NetworkCheckPopup(retry, text, spinner));
}
