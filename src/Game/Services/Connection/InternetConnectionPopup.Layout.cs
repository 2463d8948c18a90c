namespace Controller.TimeAPI;

public sealed partial class InternetConnectionPopup
{
    // Under the framework's offline popup, whose Retry button must stay in reach when both show.
    private const int SortingOrder = 1290;

    public static SceneNode Build()
    {
        var root = View.Canvas("Internet Connection Popup", SortingOrder,
            Ui.Popup("No internet", Tone.Berry,
                Ui.Icon("icons/wifi_off", 260),
                Ui.Text("The game is paused. It goes on as soon as you are back online.").Width(760),
                Ui.Spinner()).WithoutClose().As(out RectNode panel));
        return root.With(new InternetConnectionPopup(root.Require<Canvas>(), panel));
    }
}
