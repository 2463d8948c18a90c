/*
 * Shows a currency's icon and amount, and animates the panel in and out. Hide fades it to
 * transparent, then Fold shrinks its layout height to 0 and switches the node off. Both steps use
 * fadeTweenCase, so Clear stops whichever is running, and Show can reverse a hide at any point. A
 * separate delayed call in disableTweenCase starts Hide later.
 */
namespace Tavrin.Game.Progression.Currencies;

/// <summary>One balance in the column of a <see cref="CurrencyUIController"/>. It fades in, and fades and folds away.</summary>
public sealed class CurrencyUI : Component
{
    private const float FadeSeconds = 0.3f;

    private readonly CanvasGroup canvasGroup;
    private readonly LayoutElement layoutElement = new();
    private TweenCase? fadeTweenCase;
    private TweenCase? disableTweenCase;

    private CurrencyUI()
    {
        RectTransform = View.Box("Currency UI",
                View.Image(KitSprites.Pill).Height(84).StretchAcross(Anchor.Center),
                Ui.Icon(null, 104).At(Anchor.Left, 32, 2).Ref(out Image icon),
                Ui.Number("0").FontSize(44).Stretch(new Insets(88, 8, 28, 4)).Ref(out Label text))
            .Opacity().Ref(out canvasGroup).With(layoutElement, this);
        (Icon, Text) = (icon, text);
    }

    public static Template Template { get; } = new("Currency UI", () => new CurrencyUI().RectTransform);

    public RectNode RectTransform { get; }
    public Label Text { get; }
    public Image Icon { get; }
    public Currency? Currency { get; private set; }
    public bool IsVisible => Node.IsActive;

    public void Init(Currency currency)
    {
        Currency = currency;
        // Starts transparent, so that Show has something to fade in, also when a pooled panel is
        // used again.
        canvasGroup.Alpha = 0;
        layoutElement.PreferredHeight = CurrencyUIHelper.PANEL_HEIGHT;
        Icon.Sprite = currency.Icon;
        Redraw();
    }

    public void Redraw() => SetAmount(Currency?.Amount ?? 0);

    public void SetAmount(int amount)
    {
        Text.Text = CurrencyHelper.Format(amount);
        // The size depends on the characters after the first: "250" passes 2 and "1.05K" passes 4.
        RectTransform.Size = CurrencyUIHelper.GetPanelSize(Text.Text.Length - 1);
    }

    public void Show()
    {
        Unfold();
        fadeTweenCase = canvasGroup.DOFade(1, FadeSeconds);
    }

    public void ShowImmediately()
    {
        // Unfold has stopped any running fade, which would otherwise go on changing the alpha set
        // below.
        Unfold();
        canvasGroup.Alpha = 1;
    }

    public void Hide()
    {
        Clear();
        fadeTweenCase = canvasGroup.DOFade(0, FadeSeconds).OnComplete(Fold);
    }

    public void Clear() => fadeTweenCase.KillActive();

    public void DisableAfter(float seconds, SimpleCallback? onDisable = null)
    {
        // A new wait replaces the old one, so the panel is hidden once, counted from the last
        // call.
        KillDisable();
        // Adding the delegates runs Hide first and then onDisable; a null onDisable leaves Hide
        // alone.
        disableTweenCase = Tween.DelayedCall(seconds, Hide + onDisable);
    }

    public void ResetDisable()
    {
        if (disableTweenCase.ExistsAndActive())
            disableTweenCase.Reset();
    }

    public void KillDisable() => disableTweenCase.KillActive();

    /// <summary>
    /// Stops both tweens, so that neither works on a destroyed panel.
    /// </summary>
    protected override void OnDestroyed()
    {
        Clear();
        KillDisable();
    }

    /// <summary>
    /// Stops a hide under way and restores the height, which Fold may already have shrunk.
    /// </summary>
    private void Unfold()
    {
        Clear();
        layoutElement.PreferredHeight = CurrencyUIHelper.PANEL_HEIGHT;
        Node.SetActive(true);
    }

    /// <summary>
    /// Follows the fade in the same field, so Clear can stop it too. The node goes off only when
    /// the height has reached 0.
    /// </summary>
    private void Fold() =>
        fadeTweenCase = Tween
            .DoFloat(layoutElement.PreferredHeight, 0, FadeSeconds, height => layoutElement.PreferredHeight = height)
            .SetEasing(Ease.Type.QuadOut)
            .OnComplete(() => Node.SetActive(false));
}
