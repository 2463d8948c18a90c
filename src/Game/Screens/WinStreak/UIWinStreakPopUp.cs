using Tavrin.Game.Backend;
using Tavrin.Game.Progression.Rewards;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Platform;

namespace Tavrin.Game.Screens.WinStreak;

/// <summary>The challenge to win levels in a row: a check mark for each win, and the prize at the end.</summary>
[StaticUnload]
public sealed partial class UIWinStreakPopUp : UIPage, IPopupWindow
{
    private static readonly PUReward PowerUpPrize = new(new(PUType.FreezeTimer), new(PUType.Magnet), new(PUType.Hammer));

    private static int currentWinStreakCount;

    public bool IsOpened => Canvas.Enabled;

    public static void UnloadStatic() => currentWinStreakCount = 0;

    public override void Init()
    {
        // A finished streak's count stays stored until the next win; a new challenge starts from nothing. Until its prize is
        // given, the finished streak is what the popup shows.
        int count = Preferences.GetInt(CountKey);
        currentWinStreakCount = count < StreakGoal || IsPrizeWaiting ? count : 0;
        foreach (var button in Node.GetAllInChildren<Button>())
            button.Clicked += Close;
        streakPopUpButton?.Clicked += Open;
        UpdateRewardText();
    }

    public override void PlayShowAnimation()
    {
        panel.PopIn(0.3f, unscaledTime: true);
        UIController.OnPageOpened(this);
        UpdateCheckMarks();
        UpdateRewardText();
        GiveRewardsIfDue();
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void SetStreakCount(int count)
    {
        currentWinStreakCount = Math.Max(count, 0);
        Preferences.SetInt(CountKey, currentWinStreakCount);
        UpdateCheckMarks();
        Preferences.Save();
    }

    public void UpdateRewardText() => buttonText.Text = $"level {currentWinStreakCount}/{StreakGoal}";

    public void UpdateCheckMarks()
    {
        if (currentWinStreakCount > streakCounter.Length)
        {
            Sdks.Current.CrashReports.LogException(new InvalidOperationException("Missing images in streakCounter"));
            currentWinStreakCount = streakCounter.Length;
        }
        foreach (var (index, mark) in streakCounter.Index())
            mark.Sprite = index < currentWinStreakCount ? checkedSprite : unCheckedSprite;
    }

    public void OnStreakCompleted()
    {
        CoinsBackendBridge.Instance?.WaitForGrant().Forget();
        PowerUpPrize.ApplyReward();
        SaveController.Save(forceSave: true, useThreads: false);
        ShowStreakRewardsPopup();
    }

    public void ShowStreakRewardsPopup() =>
        UIRewardsConfirmation.Display(
            [.. PowerUpPrize.GetRewardPreviews(), .. RewardPreviewUtil.BuildCoinPreviewList(prizeCoins)]);

    // A prize that came while no popup was on screen is handed over by the menu's popup, which opens for it once the menu
    // shows with nothing over it: as the menu starts, or as the reply comes while the player is on it.
    protected override void OnUpdate()
    {
        if (streakPopUpButton != null && IsPrizeWaiting && IsMenuUncovered())
            UIController.ShowPage(this);
    }

    private bool IsMenuUncovered() =>
        Node.Parent?.Get<UIController>()?.Pages.All(page => page is UIMainMenu || !page.IsPageDisplayed) == true;

    // The prize is handed over on the popup, where the player sees the streak that won it; until then it waits.
    private void FollowBackend()
    {
        if (!IsPageDisplayed)
            return;

        SetStreakCount(currentWinStreakCount);
        UpdateRewardText();
        if (streakCounter.ElementAtOrDefault(currentWinStreakCount - 1) is { } newest)
        {
            newest.Node.PopIn(0.4f, unscaledTime: true);
            AudioController.PlaySound(AudioController.AudioClips.actionDone);
        }
        GiveRewardsIfDue();
    }

    private void GiveRewardsIfDue()
    {
        if (!IsPrizeWaiting)
            return;
        Preferences.DeleteKey(RewardsDueKey);
        OnStreakCompleted();
        Preferences.Save();
    }

    private void Open()
    {
        AudioController.PlayButtonSound();
        UIController.ShowPage(this);
    }

    private void Close()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }
}
