/*
 * Turns a button into an offer paid for with a rewarded video. OnStarted loads the saved flag,
 * then either hides a one-time offer that was already taken or hooks up the button. A click asks
 * AdsManager for a video, and OnVideoEnded gives the reward and records it.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>An offer that is earned by watching a video, again and again or once for each install.</summary>
public sealed class AdsRewardsHolder(string rewardID, Button adsButton) : RewardsHolder
{
    private SimpleBoolSave save = new();

    public bool DisableAfterPurchase { get; init; }

    public string AnalyticsEvent { get; init; } = "Default";

    protected override void OnStarted()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleBoolSave>($"CurrencyProduct_{rewardID}");
        if (DisableAfterPurchase && save.Value)
            Node.SetActive(false);
        else
            adsButton.Clicked += WatchVideo;
    }

    private void WatchVideo()
    {
        Haptic.Play(Haptic.HAPTIC_HARD);
        AudioController.PlayButtonSound();
        AdsManager.ShowRewardBasedVideo(OnVideoEnded, AnalyticsEvent, showErrorMessage: true);
    }

    private void OnVideoEnded(bool isRewarded)
    {
        if (!isRewarded)
            return;

        // The reward and the flag don't depend on the node, which is touched only if it is still
        // alive when the video ends.
        RewardSet?.ApplyReward();
        save.Value = true;
        if (DisableAfterPurchase && IsAlive)
            Node.SetActive(false);
        SaveController.MarkAsSaveIsRequired();
    }
}
