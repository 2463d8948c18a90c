/*
 * Sells one more chance while a countdown runs. OpenOffer starts a tween that moves the bar and
 * the number and ends in FailLevel. A click on a revive button pauses it and starts the payment;
 * video and coins both report to EndOffer, which revives the level or completes the tween early. A
 * failed coin payment may lead through the store to a second try.
 */
using System.Globalization;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Screens.GameOver;

// The offer of a revive, for a video or for coins.
public sealed partial class UIGameOver
{
    private const float OfferDimming = 0.7f;

    private TweenCase? floatTweenCase;
    private int secondsShown;

    // The offer takes one answer, so that nothing is paid twice and nothing is skipped while it is being paid for.
    private bool isOfferOpen;

    private static bool IsPaidByVideo => InitFirebase.RemoteConfigSnapshot.revive_using_rv;

    /// <summary>
    /// A configured cost beyond the range of int is held at the nearest limit, so the cast can't
    /// wrap round.
    /// </summary>
    private static int Cost => (int)Math.Clamp(InitFirebase.RemoteConfigSnapshot.revive_cost, int.MinValue, int.MaxValue);

    private void InitOffer()
    {
        reviveButton.Clicked += OnReviveButtonClicked;
        reviveButtonCoins.Clicked += OnReviveButtonClicked;
        reviveSkipButton.Clicked += OnReviveSkipButtonClicked;

        reviveCostText.Text = Cost.ToString(CultureInfo.InvariantCulture);
        reviveButton.Node.SetActive(IsPaidByVideo);
        reviveButtonCoins.Node.SetActive(!IsPaidByVideo);
    }

    private void OpenOffer()
    {
        isOfferOpen = true;
        FadeBackground(OfferDimming);
        revivePanel.PopIn(FadeSeconds);

        int duration = GameData.Data.ReviveDuration;
        ShowSeconds(duration);
        floatTweenCase = Tween.DoFloat(0, duration, duration, OnOfferTick).OnComplete(FailLevel);

        void OnOfferTick(float elapsed)
        {
            // With a duration of 5, an elapsed time of 1.3 fills the bar to 0.74 and leaves 5 - 1
            // = 4 seconds. The number and the tick follow only when that whole figure changes.
            reviveFillbarImage.FillAmount = 1 - elapsed / duration;
            int secondsLeft = duration - (int)elapsed;
            if (secondsLeft == secondsShown)
                return;

            ShowSeconds(secondsLeft);
            AudioController.PlaySound(AudioClip.Named("tick"));
        }
    }

    private void ShowSeconds(int seconds)
    {
        secondsShown = seconds;
        reviveTimerText.Text = seconds.ToString(CultureInfo.InvariantCulture);
    }

    private void OnReviveButtonClicked()
    {
        if (!isOfferOpen)
            return;

        isOfferOpen = false;
        // Stops the clock during the payment, or the level could fail while a video plays.
        floatTweenCase?.Pause();
        if (IsPaidByVideo)
            AdsManager.ShowRewardBasedVideo(EndOffer, "Default");
        else
            PayWithCoins(mayOpenStore: true).Forget();

        AudioController.PlayButtonSound();
    }

    private void OnReviveSkipButtonClicked()
    {
        if (!isOfferOpen)
            return;

        EndOffer(isPaid: false);
        AudioController.PlayButtonSound();
    }

    private async Task PayWithCoins(bool mayOpenStore)
    {
        reviveButtonCoins.Interactable = false;
        // The offer ends with its page: a revive paid for then would have no level left to go on with.
        bool isPaid = await CurrencyController.Substract(CurrencyType.Coins, Cost, isStillWanted: () => IsAlive);
        // The store opens after the first refusal only: HandleStoreClosed passes false, so a
        // second one ends the offer.
        if (!isPaid && mayOpenStore && IsAlive && UIController.HasPage<UIStore>())
        {
            UIController.PageClosed += HandleStoreClosed;
            UIController.ShowPage<UIStore>();
            return;
        }

        EndOffer(isPaid);
    }

    private void HandleStoreClosed(UIPage page, Type pageType)
    {
        // Other pages may close in the meantime. The handler waits for the store and then removes
        // itself, so that a later visit starts no payment.
        if (pageType != typeof(UIStore))
            return;

        UIController.PageClosed -= HandleStoreClosed;
        PayWithCoins(mayOpenStore: false).Forget();
    }

    private void EndOffer(bool isPaid)
    {
        isOfferOpen = false;
        if (!IsAlive)
            return;

        // Completing the tween runs its OnComplete, which is FailLevel. After a paid revive it
        // stays paused, so that the level doesn't fail after all.
        if (isPaid)
            GameController.Revive(GameData.Data.ReviveExtraSeconds);
        else
            floatTweenCase?.Complete();
    }
}
