/*
 * Builds the countdown's pill, with the freeze bar and the digits inside, and attaches the
 * visualiser to it.
 */
namespace Tavrin.Game.Screens.Hud;

public sealed partial class TimerVisualiser
{
    private readonly Label timerText;
    /// <summary>
    /// Starts empty and is filled through SetFreezeFillAmount. The initialiser runs before the
    /// constructor body, which puts the image in the tree.
    /// </summary>
    private readonly SlicedFilledImage fillImage = new() { sprite = Tone.Sky.Capsule, fillAmount = 0, RaycastTarget = false };

    private TimerVisualiser(out RectNode root)
    {
        root = View.Image(KitSprites.Pill,
                View.Box("Freeze").Stretch(8).With(fillImage),
                Ui.Number("").FontSize(68).Stretch(new Insets(84, 10, 24, 4)).Ref(out timerText),
                Ui.Icon("icons/stopwatch", 112).At(Anchor.Left, 30, 2))
            .Named("Timer").Sized(320, 100).Ref(out Image pill);
        pill.BorderScale = 4;
        fillImage.pixelsPerUnitMultiplier = 0.7f;
    }

    public static RectNode Build()
    {
        var visualiser = new TimerVisualiser(out var root);
        return root.With(visualiser);
    }
}
