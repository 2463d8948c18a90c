using System.Globalization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.Store;

namespace Tavrin.Game.Screens.AddLives;

/// <summary>Offers one life for a video, or all of them for coins.</summary>
public sealed partial class UIAddLivesPanel : UIPage, IPopupWindow, IPausePopup
{
    private const float SlideSeconds = 0.3f;

    private readonly AudioClip? lifeRecievedAudio;
    private CurrencyAmount refillPrice;
    private Vector2 showPos;
    private Color backColor;
    private SimpleBoolCallback? panelClosed;
    private TweenCaseCollection? animation;
    private bool isSpending;

    public bool IsOpened => Canvas.Enabled;

    public static bool Exists() => UIController.HasPage<UIAddLivesPanel>();

    /// <param name="onPanelClosed">Gets true when a life was gained, and false when the player closed the panel.</param>
    public static void Show(SimpleBoolCallback? onPanelClosed = null)
    {
        if (!Exists() || UIController.GetPage<UIAddLivesPanel>() is not { } page)
        {
            onPanelClosed?.Invoke(false);
            return;
        }

        page.panelClosed = onPanelClosed;
        UIController.ShowPage(page);
    }

    public override void Init()
    {
        backColor = backgroundImage.Color;
        showPos = panel.AnchoredPosition;

        closeButton.Clicked += OnCloseButtonClicked;
        rvButton.Clicked += OnVideoButtonClicked;
        coinsButton.Clicked += () => BuyRefill().Forget();

        if (LivesSystem.RemoteConfigData is { } remote)
            refillPrice = new CurrencyAmount(remote.currency.ToEnum(ignoreCase: false, refillPrice.currencyType), remote.price);

        currencyImage.Sprite = refillPrice.Currency.Icon;
        coinsRefillPriceText.Text = refillPrice.amount.ToString(CultureInfo.InvariantCulture);
        OnStatusChanged(LivesSystem.Status);
        panelClosed = null;
    }

    public override void PlayShowAnimation()
    {
        backgroundImage.Color = Color.Clear;
        panel.AnchoredPosition = HidePos;
        Slide(showPos, backColor, Ease.Type.SineOut);

        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() =>
        Slide(HidePos, Color.Clear, Ease.Type.SineIn).OnComplete(() => UIController.OnPageClosed(this));

    protected override void OnEnabled() => LivesSystem.StatusChanged += OnStatusChanged;

    protected override void OnDisabled() => LivesSystem.StatusChanged -= OnStatusChanged;

    private TweenCase Slide(Vector2 position, Color background, Ease.Type easing)
    {
        animation.KillActive();
        var move = panel.DOAnchoredPosition(position, SlideSeconds, unscaledTime: true).SetEasing(easing);
        animation = new TweenCaseCollection() + move + backgroundImage.DOColor(background, SlideSeconds, unscaledTime: true);
        return move;
    }

    private void OnStatusChanged(LivesStatus status)
    {
        livesAmountText.ShowLives(status.LivesCount);
        timerObject.SetActive(status.NewLifeTimerEnabled);
        fullObject.SetActive(!status.NewLifeTimerEnabled);
        timeText.ShowCountdown(status.NewLifeTime);
        coinsButton.Interactable = !LivesSystem.IsFull;
    }

    private void OnCloseButtonClicked()
    {
        Close(gainedLife: false);
        AudioController.PlayButtonSound();
    }

    private void OnVideoButtonClicked()
    {
        rvButton.Interactable = false;
        AdsManager.ShowRewardBasedVideo(OnVideoEnded, "RestoreLife", showErrorMessage: true);
        AudioController.PlayButtonSound();
    }

    private void OnVideoEnded(bool isRewarded)
    {
        rvButton.Interactable = true;
        if (!isRewarded)
        {
            HideIfPresent();
            return;
        }

        LivesSystem.AddLife(1, overrideMax: true);
        Celebrate();
    }

    // At full lives a refill would buy nothing, so it is neither offered nor paid for: the panel may still be open as the
    // last life comes back, and it may come back while the spend waits to go out, which is asked once more then.
    private async Task BuyRefill()
    {
        if (isSpending || LivesSystem.IsFull)
            return;

        isSpending = true;
        int livesBought = 0;
        try
        {
            if (await CurrencyController.Substract(refillPrice.currencyType, refillPrice.amount, "RefillLives", IsStillWanted))
                DeliverRefill(livesBought);
            else if (!LivesSystem.IsFull && IsAlive && IsPageDisplayed)
                UIController.ShowPage<UIStore>();
        }
        finally
        {
            isSpending = false;
        }

        AudioController.PlayButtonSound();

        bool IsStillWanted()
        {
            livesBought = LivesSystem.MaxLivesCount - LivesSystem.Lives;
            return livesBought > 0;
        }
    }

    // The player may have closed the panel, or left the scene, while the backend took the coins: the lives are due regardless.
    // They are the lives that were missing as the coins went out, even if time has brought one back since.
    private void DeliverRefill(int livesBought)
    {
        LivesSystem.AddLife(livesBought, overrideMax: true);
        Celebrate();
    }

    private void Celebrate()
    {
        SaveController.Save();
        if (lifeRecievedAudio is not null)
            AudioController.PlaySound(lifeRecievedAudio);

        Close(gainedLife: true);
    }

    private void Close(bool gainedLife)
    {
        HideIfPresent();

        var caller = panelClosed;
        panelClosed = null;
        if (IsAlive)
            caller?.Invoke(gainedLife);
    }

    private void HideIfPresent()
    {
        if (IsAlive)
            UIController.HidePage(this);
    }
}
