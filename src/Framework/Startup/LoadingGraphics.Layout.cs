/*
 * Builds the loading screen's node tree and attaches the component that drives it.
 */
namespace Tavrin.Framework.Startup;

public sealed partial class LoadingGraphics
{
    private const int SortingOrder = 1100;

    /// <summary>
    /// Each Ref fills its local while the tree is being built, which happens before the argument of
    /// With is evaluated. Bar and retry button overlap near the bottom, and SetMessage shows only
    /// one of them.
    /// </summary>
    public static RectNode Build() =>
        View.Canvas("Loading Graphics", SortingOrder,
                Ui.Backdrop(),
                Ui.Rays(1300, Palette.Lavender.WithAlpha(0.3f)).At(Anchor.Center, 0, 270),
                Ui.Icon("logo/logo", 940).At(Anchor.Center, 0, 250),
                Ui.LightText("").Sized(900, 70).At(Anchor.Bottom, 0, 460).Ref(out Label message),
                Ui.ProgressBar(Tone.Orange).Sized(780, 88).At(Anchor.Bottom, 0, 350).Ref(out ProgressBar bar)
                    .Containing(Ui.Number("").FontSize(42).At(Anchor.Center, 0, 3).Ref(out Label percentage)),
                Ui.Button("Retry", icon: "icons/replay").At(Anchor.Bottom, 0, 320).Ref(out Button retry))
            .With(new LoadingGraphics(bar.Fill, message, percentage, bar.Node, retry));
}
