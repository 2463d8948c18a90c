namespace Tavrin.Framework.Pages;

/// <summary>Covers the screen by fading its whole canvas in.</summary>
public sealed class FadeOverlayPanel : OverlayPanel
{
    public Ease.Type ShowEasingType { get; init; }

    public Ease.Type HideEasingType { get; init; }

    private CanvasGroup CanvasGroup => Node.GetOrSetComponent<CanvasGroup>();

    /// <summary>The game's own cover, to put among a scene's pages: deep indigo with a spinner.</summary>
    public static RectNode Build() =>
        View.Canvas("Overlay", Overlay.SortingOrder,
                View.Solid(Palette.TableDeep).Stretch(),
                Ui.Spinner().At(Anchor.Center).As(out RectNode spinner))
            .With(new FadeOverlayPanel { LoadingObject = spinner, ShowEasingType = Ease.Type.SineOut });

    public override void Init() => CanvasGroup.Alpha = 0;

    protected override TweenCase Cover(float duration) =>
        CanvasGroup.DOFade(1, duration, unscaledTime: true).SetEasing(ShowEasingType);

    protected override TweenCase Uncover(float duration) =>
        CanvasGroup.DOFade(0, duration, unscaledTime: true).SetEasing(HideEasingType);
}
