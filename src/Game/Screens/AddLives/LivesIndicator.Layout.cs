/*
 * Lays out the lives pill: a countdown label, two hearts that share one spot, and an add button at
 * the right. The constructor builds the node tree and captures the parts in fields as it goes, and
 * Build attaches the finished indicator to its own root.
 */
namespace Tavrin.Game.Screens.AddLives;

public sealed partial class LivesIndicator
{
    // The margins of the countdown, beside the add button and without it.
    private static readonly Insets DefaultTransformData = new(Left: 96, Bottom: 8, Right: 80, Top: 4);
    /// <summary>
    /// Without the add button the right margin drops from 80 to 28, giving the countdown 52 more
    /// units of width.
    /// </summary>
    private static readonly Insets FullTransformData = DefaultTransformData with { Right = 28 };

    private readonly RectNode heart;
    private readonly Label livesCountText;
    private readonly RectNode infinityImage;
    private readonly Label durationText;
    private readonly RectNode addButton;
    private readonly CanvasGroup canvasGroup;

    /// <summary>
    /// Hands the root out because the component isn't attached to a node until Build does so.
    /// </summary>
    private LivesIndicator(out RectNode root) =>
        root = View.Image(KitSprites.Pill,
                Ui.Number("").FontSize(42).Stretch(FullTransformData).Ref(out durationText),
                Ui.Icon("icons/heart", 112).At(Anchor.Left, 34).As(out heart).Containing(
                    Ui.Number("").FontSize(50).Stretch(new Insets(22, 26, 22, 14)).Ref(out livesCountText)),
                Ui.Icon("icons/heart_infinite", 112).At(Anchor.Left, 34).As(out infinityImage),
                Ui.PlusButton().At(Anchor.Right, -34, -2).OnClick(OnAddButtonClicked).As(out addButton))
            .Named("Lives Indicator").Sized(320, 84).Opacity().Ref(out canvasGroup);

    /// <summary>A pill, 320 by 84.</summary>
    public static RectNode Build()
    {
        var indicator = new LivesIndicator(out var root);
        return root.With(indicator);
    }
}
