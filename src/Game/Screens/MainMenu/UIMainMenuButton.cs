namespace Tavrin.Game.Screens.MainMenu;

/// <summary>A side button of the main menu, which slides in from beyond the edge of the screen.</summary>
public sealed class UIMainMenuButton(RectNode rect, float showHideDuration)
{
    private static readonly Curve ShowStoreAdButtonsCurve = Curve.Through((0, 0), (0.7f, 1.06f), (1, 1));
    private static readonly Curve HideStoreAdButtonsCurve = Curve.Through((0, 0), (0.3f, -0.06f), (1, 1));

    private float savedRectPosX;
    private float rectXPosBehindOfTheScreen;
    private TweenCase? showHideCase;

    public Button Button { get; } = rect.Require<Button>();

    public void Init(float rectXPosBehindOfTheScreen)
    {
        this.rectXPosBehindOfTheScreen = rectXPosBehindOfTheScreen;
        savedRectPosX = rect.AnchoredPosition.X;
    }

    public void Show(bool immediately = false) =>
        Slide(rectXPosBehindOfTheScreen, savedRectPosX, ShowStoreAdButtonsCurve, immediately);

    public void Hide(bool immediately = false) =>
        Slide(savedRectPosX, rectXPosBehindOfTheScreen, HideStoreAdButtonsCurve, immediately);

    /// <summary>Abandons a slide under way, which would otherwise make the button ignore the next request.</summary>
    public void Stop() => showHideCase.KillActive();

    private void Slide(float from, float to, Curve curve, bool immediately)
    {
        if (showHideCase.ExistsAndActive())
            return;

        rect.AnchoredPosition = rect.AnchoredPosition with { X = immediately ? to : from };
        if (!immediately)
            showHideCase = rect.DOAnchoredPosition(rect.AnchoredPosition with { X = to }, showHideDuration).SetCurveEasing(curve);
    }
}
