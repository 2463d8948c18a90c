namespace Tavrin.Framework.Startup;

public sealed partial class LoadingGraphics
{
    private const int SortingOrder = 1100;

    public static RectNode Build() =>
        View.Canvas("Loading Graphics", SortingOrder,
                Ui.Backdrop(),
                Ui.Heading("Brindlefox").At(Anchor.Center, 0, 240),
                Ui.LightText("").At(Anchor.Bottom, 0, 440).Ref(out Label message),
                Ui.ProgressBar(Tone.Orange).At(Anchor.Bottom, 0, 320).Ref(out ProgressBar bar)
                    .Containing(Ui.Number("").At(Anchor.Center).Ref(out Label percentage)),
                Ui.Button("Retry").At(Anchor.Bottom, 0, 300).Ref(out Button retry))
            .With(new LoadingGraphics(bar.Fill, message, percentage, bar.Node, retry));
}
