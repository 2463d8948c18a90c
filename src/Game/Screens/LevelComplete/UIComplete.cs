/*
 * Drives the page that follows a won level. PlayShowAnimation hides the ways on, reads the reward
 * afresh and counts it up; when the count completes, OnRewardCounted fades the buttons in and pays
 * the reward. A tap on the extra reward button leads through a rewarded video to OnVideoEnded,
 * which counts on from the first sum and pays the bonus separately. The two tween fields hold the
 * running counts, so that hiding or destroying the page can stop them.
 */
using System.Globalization;
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.MainMenu;

namespace Tavrin.Game.Screens.LevelComplete;

/// <summary>Celebrates a win, counts out its reward, offers more for a video, and leads on.</summary>
public sealed partial class UIComplete : UIPage
{
    private const float CountSeconds = 0.6f;
    private const float FadeSeconds = 0.3f;
    private const int FlyingCoins = 10;

    /// <summary>
    /// How many times the reward is added on top of it, not the factor of the total.
    /// </summary>
    private readonly int bonusMultiplier;
    private CurrencyAmount currentReward = GameData.Data.DefaultReward;
    private TweenCase? rewardTweenCase;
    private TweenCase? extraRewardTweenCase;

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
        nextLevelButton.Clicked += OnNextLevelButtonClicked;
        extraRewardButton.Clicked += OnExtraRewardButtonClicked;
    }

    public override void PlayShowAnimation()
    {
        // Withdrawn buttons cannot be tapped while the reward is still being counted, and each
        // later fade starts from an alpha of zero.
        Withdraw(nextLevelCanvasGroup);
        Withdraw(extraRewardCanvasGroup);
        Withdraw(menuCanvasGroup);

        currentReward = GameData.Data.DefaultReward;
        coinsPanelUI.Init(currentReward.currencyType);
        rewardCurrencyIconImage.Sprite = currentReward.Currency.Icon;
        rewardAmountText.Text = currentReward.FormattedPrice;

        backgroundFade.Show(FadeSeconds);
        coinsPanelScalable.Show();
        Celebrate();

        // A count left over from an earlier showing would write to the same label as the new one.
        rewardTweenCase.KillActive();
        rewardTweenCase = CountUp(0, currentReward.amount).OnComplete(OnRewardCounted);
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        StopCounting();
        UIController.OnPageClosed(this);
    }

    protected override void OnDestroyed() => StopCounting();

    private static void Withdraw(CanvasGroup button)
    {
        (button.Alpha, button.Interactable) = (0, false);
        button.Node.SetActive(false);
    }

    /// <summary>
    /// Activates the node first, since Withdraw switched it off. Interactable stays false, so the
    /// caller decides when taps count.
    /// </summary>
    private static TweenCase FadeIn(CanvasGroup button, float delay = 0)
    {
        button.Node.SetActive(true);
        return button.DOFade(1, FadeSeconds, delay);
    }

    private static void OnNextLevelButtonClicked()
    {
        AudioController.PlayButtonSound();
        GameController.CoverAndReload();
    }

    private void Celebrate()
    {
        // The session has moved on to the next level already.
        levelText.Text = StaticMapPanel.TitleOf(ActiveSession.Current.DisplayLevelIndex - 1);

        title.PopIn(0.4f);
        fox.PopIn(0.5f, delay: 0.1f);
        rewardCard.PopIn(0.3f);
        foreach (var (index, star) in stars.Index())
        {
            // Stars follow each other by 0.16 s and rise in pitch: index 0 starts at 0.25 s with
            // pitch 1, index 2 at 0.57 s with pitch 1.25.
            star.PopIn(0.3f, delay: 0.25f + 0.16f * index)
                .OnComplete(() => AudioController.PlaySound(AudioClip.Named("star"), 0.6f, pitch: 1 + 0.125f * index));
        }

        confetti.Burst();
        Haptic.Play(Haptic.HAPTIC_MEDIUM);
    }

    private void OnRewardCounted()
    {
        if (AdsManager.OffersRewardedVideo)
        {
            // The offer takes taps from the start of its fade, while the ways on wait for a delay
            // of 0.3 s and a fade of 0.3 s, which gives the offer a head start.
            extraRewardCanvasGroup.Interactable = true;
            FadeIn(extraRewardCanvasGroup);
        }

        foreach (var wayOn in new[] { nextLevelCanvasGroup, menuCanvasGroup })
            FadeIn(wayOn, delay: FadeSeconds).OnComplete(() => wayOn.Interactable = true);

        Pay(currentReward.amount);
    }

    private void OnExtraRewardButtonClicked()
    {
        AudioController.PlayButtonSound();
        var backend = CoinsBackendBridge.Instance;
        // Without a backend the pattern does not match, so the video is still shown, with no win
        // named.
        if (backend is { IsLastWinClaimed: false })
        {
            // The refresh hands the win over again, so that the next tap can succeed.
            backend.RefreshBalanceAsync(force: true).Forget();
            AdsManager.ShowErrorMessage();
            return;
        }

        // The backend pays the bonus for this video alone, which names the win.
        AdsManager.ShowRewardBasedVideo(OnVideoEnded, "Default", customData: backend?.LastWinPuzzleId);
        // Takes the offer away once the video is requested, so that a win gives one bonus at most.
        Withdraw(extraRewardCanvasGroup);
    }

    private void OnVideoEnded(bool isRewarded)
    {
        // The page may have been destroyed while the video played, and its label and tweens must
        // not be touched then.
        if (!isRewarded || !IsAlive)
            return;

        // With a reward of 20 and a multiplier of 2 the bonus is 40: the label runs from 20 to 60,
        // and only the 40 is paid here because OnRewardCounted has handled the 20.
        int bonus = bonusMultiplier * currentReward.amount;
        confetti.Burst();
        AudioController.PlaySound(AudioClip.Named("reward"));
        extraRewardTweenCase.KillActive();
        extraRewardTweenCase = CountUp(currentReward.amount, currentReward.amount + bonus).OnComplete(() => Pay(bonus));
    }

    /// <summary>
    /// Formats each step as a whole number, so fractions between the two ends do not show.
    /// </summary>
    private TweenCase CountUp(int from, int to) =>
        Tween.DoFloat(
            from, to, CountSeconds, value => rewardAmountText.Text = value.ToString("F0", CultureInfo.InvariantCulture));

    /// <summary>
    /// Sends coins from the reward label to the balance panel. The balance grows in the callback,
    /// when they hit the target, and the currency is held in a local so that the callback does not
    /// depend on currentReward.
    /// </summary>
    private void Pay(int amount)
    {
        var currency = currentReward.currencyType;
        FloatingCloud.SpawnCurrency(
            currency.ToString(), rewardAmountText.Rect, coinsPanelUI.Image.Rect, FlyingCoins,
            onCurrencyHittedTarget: () => CurrencyController.Add(currency, amount));
    }

    private void StopCounting()
    {
        rewardTweenCase.KillActive();
        extraRewardTweenCase.KillActive();
    }
}
