namespace Tavrin.Game.Screens.Decoration;

/// <summary>Takes over from the cover that the last scene left behind, and fades away to reveal the new one.</summary>
public sealed class Curtain : Component
{
    private const float FadeSeconds = 0.3f;

    public static RectNode Build() =>
        View.Subcanvas("Curtain", View.Solid(Palette.TableDeep).Stretch()).PassThrough().With(new Curtain());

    protected override void OnStarted() =>
        Node.Require<CanvasGroup>().DOFade(0, FadeSeconds, unscaledTime: true).OnComplete(() => Node.SetActive(false));
}
