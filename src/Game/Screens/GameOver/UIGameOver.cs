/*
 * Takes the page from a lost level to its failure. Show decides whether there is an offer,
 * PlayShowAnimation opens it or goes straight to FailLevel, and an offer that runs out or is
 * declined arrives there too. An interstitial then leads to OnLevelFailed, which settles the life
 * and brings in the second panel.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.GameOver;

/// <summary>A lost level: first a few seconds in which to buy a revive, then the failure with the ways on from it.</summary>
public sealed partial class UIGameOver : UIPage
{
    private const float FadeSeconds = 0.3f;

    private bool showRevive;
    private TweenCase? backgroundTweenCase;

    /// <param name="showRevive">Without rewarded videos there is no offer, not even for coins.</param>
    public static void Show(bool showRevive)
    {
        if (UIController.GetPage<UIGameOver>() is not { } page)
            return;

        // Stored before the page is shown, because PlayShowAnimation reads it.
        page.showRevive = showRevive && AdsManager.OffersRewardedVideo;
        UIController.ShowPage(page);
    }

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
        replayButton.Clicked += OnReplayButtonClicked;
        InitOffer();
    }

    public override void PlayShowAnimation()
    {
        backgroundFade.Alpha = 0;
        gameOverPanel.SetActive(false);
        revivePanel.SetActive(showRevive);
        if (showRevive)
            OpenOffer();
        else
            FailLevel();

        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    protected override void OnDestroyed()
    {
        floatTweenCase.KillActive();
        // The store may still be open at this point; if the handler was not attached, removing it
        // does nothing.
        UIController.PageClosed -= HandleStoreClosed;
    }

    private static void OnReplayButtonClicked()
    {
        GameController.Replay();
        AudioController.PlayButtonSound();
    }

    private void FailLevel()
    {
        isOfferOpen = false;
        // The result is ignored, so the failure follows whatever came of the ad.
        AdsManager.ShowInterstitial(_ => OnLevelFailed(), "Default");
    }

    private void OnLevelFailed()
    {
        if (!IsAlive)
            return;

        // Read before UnlockLife, so that the broken heart shows only if the count really fell,
        // say from 5 to 4.
        int livesBefore = LivesSystem.Lives;
        LivesSystem.UnlockLife(decrease: true);
        LevelController.InvokeScenario(LevelScenario.LevelFailed);

        FadeBackground(1);
        revivePanel.SetActive(false);
        gameOverPanel.SetActive(true);
        lostLife.SetActive(LivesSystem.Lives < livesBefore);
        levelFailed.Show();
        fox.PopIn(0.45f, delay: 0.1f);
        lostLife.PopIn(0.35f, delay: 0.35f);
        failedButtons.PopIn(0.35f, delay: 0.45f);
    }

    private void FadeBackground(float alpha)
    {
        // The offer's fade to 0.7 may still run when the failure asks for 1, and two tweens would
        // fight over one alpha.
        backgroundTweenCase.KillActive();
        backgroundTweenCase = backgroundFade.DOFade(alpha, FadeSeconds);
    }
}
