namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>
/// The pointing hand and its gestures. The root stands on the spot that is meant, and the fingertip plays around it.
/// </summary>
internal sealed class TutorialHand
{
    public const string SwipeUp = "Swipe Up";
    public const string SwipeDown = "Swipe Down";
    public const string Show = "Show";
    public const string Click = "Click";

    private const float Size = 200;
    private const float SwipeLength = 330;
    private const float Lean = 24;
    private const float PressedScale = 0.86f;

    private static readonly Vector2 Fingertip = new(0.387f, 0.95f);

    private readonly RectNode root;
    private readonly RectNode finger;
    private readonly Image hand;
    private readonly Image touch;

    private TutorialHand() =>
        root = View.Box("Tutorial Hand",
            View.Box("Finger",
                    View.Icon(KitSprites.Circle, 110).Ref(out touch),
                    View.Icon("icons/hand", Size).PivotAt(Fingertip).Ref(out hand))
                .Opacity().As(out finger));

    public static RectNode Build()
    {
        var view = new TutorialHand();
        // Like the overlay it sits on, it goes on moving under a popup that pauses the game.
        return view.root.With(
            new Animator(view.Swipe(SwipeUp, 1), view.Swipe(SwipeDown, -1), view.Beckon(), view.Tap()) { UsesUnscaledTime = true });
    }

    /// <summary>Appears, presses, slides and lets go.</summary>
    private AnimationClip Swipe(string name, float direction) => Gesture(name, 1.8f, Lean,
        height: Curve.Through((0.5f, 0), (1.3f, direction * SwipeLength)),
        pressure: Curve.Through((0.2f, 0), (0.45f, 1), (1.35f, 1), (1.55f, 0)),
        alpha: Curve.Through((0, 0), (0.2f, 1), (1.45f, 1), (1.7f, 0)));

    /// <summary>Bobs above a button, upside down, so that the button stays in plain view.</summary>
    private AnimationClip Beckon() => Gesture(Show, 0.9f, 180,
        height: Curve.Through((0, 110), (0.45f, 55), (0.9f, 110)),
        pressure: Curve.Through((0, 0)),
        alpha: Curve.Through((0, 1)));

    private AnimationClip Tap() => Gesture(Click, 1, Lean,
        height: Curve.Through((0, 0)),
        pressure: Curve.Through((0.2f, 0), (0.4f, 1), (0.5f, 1), (0.8f, 0)),
        alpha: Curve.Through((0, 1)));

    // Every gesture sets every value, so none is left over from the gesture before.
    private AnimationClip Gesture(string name, float seconds, float angle, Curve height, Curve pressure, Curve alpha) =>
        new AnimationClip(name, seconds) { Loops = true }
            .Drive(_ => angle, value => hand.Rect.Rotated(value))
            .Drive(height, value => finger.AnchoredPosition = new Vector2(0, value))
            .Drive(pressure, Press)
            .Drive(alpha, value => finger.Require<CanvasGroup>().Alpha = value);

    private void Press(float pressure)
    {
        hand.Node.LocalScale = new Vector3(float.Lerp(1, PressedScale, pressure));
        touch.Node.LocalScale = new Vector3(float.Lerp(0.5f, 1, pressure));
        touch.Alpha = 0.55f * pressure;
    }
}
