namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>The overlay above the game page: a dimmer, the elements lifted over it, and a hand that points.</summary>
[StaticUnload]
public sealed partial class TutorialCanvasController : Component
{
    public static readonly int POINTER_SWIPE_UP = Animator.Id(TutorialHand.SwipeUp);
    public static readonly int POINTER_SWIPE_DOWN = Animator.Id(TutorialHand.SwipeDown);
    public static readonly int POINTER_SHOW_PU = Animator.Id(TutorialHand.Show);
    public static readonly int POINTER_CLICK = Animator.Id(TutorialHand.Click);

    private const float FadeSeconds = 0.3f;

    private static TutorialCanvasController? instance;

    private readonly Canvas tutorialCanvas;
    private readonly CanvasGroup fadeCanvasGroup;
    private readonly Animator pointerAnimator;
    private readonly List<TransformCase> activeTransformCases = [];
    private TweenCase? fadeTweenCase;

    private TutorialCanvasController(out RectNode root)
    {
        root = View.Subcanvas("Tutorial Overlay",
                View.Solid(Palette.Dim).Named("Tutorial Dimmer").Stretch().Opacity(0).Inactive().Ref(out fadeCanvasGroup),
                TutorialHand.Build().Inactive().Ref(out pointerAnimator))
            .Ref(out tutorialCanvas);
    }

    public enum UIAnchorCorner
    {
        TopLeft = 0,
        TopCenter = 1,
        TopRight = 2,
        MiddleLeft = 3,
        MiddleCenter = 4,
        MiddleRight = 5,
        BottomLeft = 6,
        BottomCenter = 7,
        BottomRight = 8,
    }

    public static RectNode Build()
    {
        var overlay = new TutorialCanvasController(out var root);
        return root.With(overlay);
    }

    /// <summary>Lifts the element onto the overlay, where it stays until <see cref="ResetTutorialCanvas"/>.</summary>
    /// <param name="createDummy">Leaves a placeholder in its slot, so that its neighbours stay put.</param>
    /// <param name="fadeImage">Dims, and shuts off, everything that is not lifted.</param>
    public static void ActivateTutorialCanvas(RectNode element, bool createDummy, bool fadeImage)
    {
        if (instance == null)
            return;

        instance.activeTransformCases.Add(new TransformCase(element, instance.Node, createDummy));
        instance.tutorialCanvas.Enabled = true;
        if (fadeImage)
            instance.Dim();
    }

    public static void ResetTutorialCanvas()
    {
        if (instance == null)
            return;

        // Last first: each case remembers the tree as the ones before it had left it.
        foreach (var lifted in Enumerable.Reverse(instance.activeTransformCases))
            lifted.Restore();
        instance.activeTransformCases.Clear();

        instance.fadeTweenCase.KillActive();
        instance.fadeCanvasGroup.Alpha = 0;
        instance.fadeCanvasGroup.Node.SetActive(false);
        ResetPointer();
    }

    public static void ActivatePointer(Vector3 worldPosition, int animationHash)
    {
        if (instance == null)
            return;

        var pointer = instance.pointerAnimator;
        pointer.Node.SetActive(true);
        pointer.Node.SetAsLastSibling();
        instance.tutorialCanvas.Enabled = true;
        if (MovePointer(worldPosition))
            pointer.Play(animationHash);
    }

    /// <summary>Carries the pointer to a new spot in the middle of its gesture. False without a camera to look through.</summary>
    public static bool MovePointer(Vector3 worldPosition)
    {
        if (instance == null || Camera.Main is not { } camera)
            return false;

        var point = instance.tutorialCanvas.Rect.ScreenToLocal(camera.WorldToScreen(worldPosition).AsVector2());
        instance.pointerAnimator.Node.LocalPosition = new Vector3(point, 0);
        return true;
    }

    /// <summary>Hides the whole overlay. Lifted elements stay on it.</summary>
    public static void ResetPointer()
    {
        instance?.pointerAnimator.Node.SetActive(false);
        instance?.tutorialCanvas.Enabled = false;
    }

    public static void AlignToCorner(RectNode rect, UIAnchorCorner corner, Vector2 anchoredPosition)
    {
        // The corners are numbered in reading order, three to a row.
        var (row, column) = Math.DivRem((int)corner, 3);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Enum.IsDefined(corner) ? new Vector2(column, 2 - row) / 2 : Vector2.Zero;
        rect.AnchoredPosition = anchoredPosition;
    }

    public static void UnloadStatic() => instance = null;

    public void Init()
    {
        instance = this;
        tutorialCanvas.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        foreach (var lifted in activeTransformCases)
            lifted.FollowDummy();
    }

    protected override void OnDestroyed()
    {
        activeTransformCases.Clear();
        fadeTweenCase.KillActive();
        if (instance == this)
            instance = null;
    }

    private void Dim()
    {
        if (fadeCanvasGroup.Node.IsActive)
            return;

        fadeTweenCase.KillActive();
        fadeCanvasGroup.Node.SetActive(true);
        fadeCanvasGroup.Alpha = 0;
        // Like every fade of the interface, it does not wait for a paused game.
        fadeTweenCase = fadeCanvasGroup.DOFade(1, FadeSeconds, unscaledTime: true);
    }
}
