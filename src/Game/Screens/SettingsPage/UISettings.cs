namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Sound, music, vibration, the legal links and, in a level, the way out. It pauses the game.</summary>
public sealed partial class UISettings : UIPage, IPopupWindow, IPausePopup
{
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 HiddenPosition = new(0, -2000);

    private float fadeIntensity;
    private TweenCaseCollection? animation;

    public bool IsOpened => Canvas.Enabled;

    public override void Init()
    {
        closeButton.Clicked += OnCloseButtonClicked;
        backgroundImage.AddEvent(EventTriggerType.PointerDown, _ => UIController.HidePage(this));
        fadeIntensity = backgroundImage.Alpha;
    }

    public override void PlayShowAnimation()
    {
        // The panel's layout fits it to whatever is left.
        foreach (var group in ContentRectTransform.GetAllInChildren<SettingsElementsGroup>())
            group.Node.SetActive(group.IsGroupActive());

        panelRectTransform.AnchoredPosition = HiddenPosition;
        backgroundImage.Alpha = 0;

        // From the click on, or the level could end under the sliding panel, which would then offer to quit it.
        TimeFreeze.Hold(this);
        Slide(Vector2.Zero, fadeIntensity, Ease.Type.SineOut).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation() => Slide(HiddenPosition, 0, Ease.Type.SineIn).OnComplete(() =>
    {
        TimeFreeze.Release(this);
        UIController.OnPageClosed(this);
    });

    public override void Unload()
    {
        base.Unload();
        TimeFreeze.Release(this);
    }

    protected override void OnDestroyed() => TimeFreeze.Release(this);

    private TweenCase Slide(Vector2 position, float dimming, Ease.Type easing)
    {
        animation.KillActive();
        var move = panelRectTransform.DOAnchoredPosition(position, SlideSeconds, unscaledTime: true).SetEasing(easing);
        var fade = backgroundImage.DOFade(dimming, SlideSeconds, unscaledTime: true);
        animation = new TweenCaseCollection() + move + fade;
        return fade;
    }

    private void OnCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }
}
