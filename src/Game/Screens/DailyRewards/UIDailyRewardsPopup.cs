/*
 * Shows the backend's daily reward status, claims a day when the player taps, and hands out what
 * the day holds. Init fills the tiles and starts the first check, which opens the page after a
 * short wait if a reward is due. Every answer goes through ApplyStatus, which stores it and
 * redraws. The countdown only decides when to ask again: whether a day can be claimed is always
 * read from the backend's status.
 */
using System.Collections;
using Tavrin.Game.Backend;
using Tavrin.Game.Backend.Clock;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.Waiting;
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>The backend's cycle of daily rewards. It opens by itself when one is due, and any tap claims it.</summary>
public sealed partial class UIDailyRewardsPopup : UIPage, IPopupWindow
{
    private const string CountdownPrefix = "Next Bonus ";
    private const float SecondsBeforeOpening = 2;
    private const float ClaimFailedSeconds = 4;
    private const string ClaimFailedMessage =
        "We couldn't reach the server to claim your reward. Please try again later.";

    /// <summary>
    /// Null while nothing is known: before the first answer, and after a check or claim that
    /// brought none.
    /// </summary>
    private DailyRewardStatusResponse? currentStatus;
    private ServerTimeSnapshot serverSnapshot;
    /// <summary>
    /// The countdown's last written second. A reset to -1 makes the next frame write it again, as
    /// no running countdown shows that number.
    /// </summary>
    private int lastShownSeconds = -1;
    /// <summary>
    /// Lets one check run at a time. A call that comes during another is dropped, not queued.
    /// </summary>
    private bool midCheck;

    public bool IsOpened => Canvas.Enabled;

    /// <summary>
    /// Zero when a reward is due or the status is unknown. The reset time is used if the backend
    /// sent one, and otherwise the next claim time.
    /// </summary>
    private double SecondsLeft => currentStatus is { claimAvailable: false } status
        ? ServerTimeUtil.SecondsUntil(status.nextResetAt > 0 ? status.nextResetAt : status.nextClaimAt, serverSnapshot)
        : 0;

    public override void Init()
    {
        menuButton.Node.SetActive(InitFirebase.RemoteConfigSnapshot.enable_daily_rewards);
        if (!InitFirebase.RemoteConfigSnapshot.enable_daily_rewards)
            return;

        foreach (var entry in settings.Rewards)
            dailyRewardHolders[entry.DayIndex - 1].UpdateRewards($"Day {entry.DayIndex}", entry);
        ApplyStatus(null);
        CheckAndOpen().Forget();

        // The dimmer takes every tap that no button on the panel does.
        foreach (var clickable in Node.GetAllInChildren<Button>())
            clickable.Clicked += () => Claim().Forget();
        menuButton.Clicked += OnMenuButtonClicked;
    }

    public override void PlayShowAnimation()
    {
        panel.PopIn(0.3f, unscaledTime: true);
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    protected override void OnUpdate()
    {
        if (!IsPageDisplayed || currentStatus is not { claimAvailable: false })
            return;
        double secondsLeft = SecondsLeft;
        // Rounding up turns 59.2 into 60, so zero appears only when the time has fully run out.
        // Comparing whole seconds also keeps the text, and the check at zero, from running every
        // frame.
        if ((int)Math.Ceiling(secondsLeft) == lastShownSeconds)
            return;

        lastShownSeconds = (int)Math.Ceiling(secondsLeft);
        ShowCountdown(secondsLeft);
        if (secondsLeft <= 0)
            CheckDailyAsync().Forget();
    }

    private async Task CheckAndOpen()
    {
        await CheckDailyAsync();
        // The page may have gone while the answer was awaited, and then no routine should start on
        // it.
        if (IsActiveAndEnabled)
            StartRoutine(OpenWhenDue());
    }

    private IEnumerator OpenWhenDue()
    {
        yield return Wait.RealSeconds(SecondsBeforeOpening);
        // Looked up after the wait, because the player may have claimed the day in those two
        // seconds.
        if (currentStatus is { claimAvailable: true } && !UIController.IsDisplayed<UILoadingPopUp>())
            UIController.ShowPage(this);
    }

    private async Task CheckDailyAsync()
    {
        if (midCheck || CoinsBackendBridge.Instance is not { } backend)
            return;
        midCheck = true;
        try
        {
            ApplyStatus(await backend.CheckDaily());
            // Hands out a day whose claim went through without its answer arriving, now that the
            // backend can be reached.
            GiveDayClaimedUnanswered(backend);
        }
        finally
        {
            midCheck = false;
        }
    }

    private async Task Claim()
    {
        AudioController.PlayButtonSound();
        // Hidden first in every case, so when nothing is due a tap simply closes the page.
        UIController.HidePage(this);
        if (currentStatus is not { claimAvailable: true } || CoinsBackendBridge.Instance is not { } backend)
        {
            ShowStatus();
            return;
        }

        UILoadingPopUp.Show("Loading your reward");
        var reply = await backend.ClaimDailyIfAvailable();
        // The scene may have been left during the wait. Only the popup depends on that, and the
        // reward is given either way.
        if (IsAlive)
            UIController.HidePage<UILoadingPopUp>();

        // A confirmed claim gives its day. Failing that, an earlier unanswered one is given if
        // there is any, and the message appears only if there is none and the claim is still in
        // doubt.
        if (reply is { claimed: true })
            GiveDay(reply.claimedDay);
        else if (!GiveDayClaimedUnanswered(backend) && backend.IsDailyClaimInDoubt)
            SystemMessage.ShowMessage(ClaimFailedMessage, ClaimFailedSeconds);
        // Comes after the giving, so the tiles end up as the backend describes them. A missing
        // reply clears the status, and the menu button then asks again.
        ApplyStatus(reply);
    }

    private bool GiveDayClaimedUnanswered(CoinsBackendBridge backend)
    {
        if (backend.TakeDayClaimedUnanswered() is not { } day)
            return false;
        GiveDay(day);
        return true;
    }

    private void GiveDay(int? day)
    {
        Log.Info($"[Daily] Claiming day {day}");
        // Day 3 is the tile at index 2. A null day becomes index -1, which finds no tile, just
        // like a day past the end of the cycle. An empty list of previews takes this branch too.
        if (dailyRewardHolders.ElementAtOrDefault(day - 1 ?? -1)?.Claim() is not [var first, ..] previews)
        {
            // No widget says what that day holds, but its coins have been paid.
            CoinsBackendBridge.Instance?.WaitForGrant().Forget();
            return;
        }
        Log.Info("[Daily] claimed " + first.Text);
        UIRewardsConfirmation.Display(previews);
    }

    private void ApplyStatus(DailyRewardStatusResponse? status)
    {
        currentStatus = status;
        lastShownSeconds = -1;
        // Set before ShowStatus, whose countdown measures from this snapshot.
        if (status != null)
            serverSnapshot = ServerTimeUtil.FromMilliseconds(status.serverTime);
        ShowStatus();
    }

    private void ShowStatus()
    {
        bool isDue = currentStatus is { claimAvailable: true };
        ShowCountdown(SecondsLeft);
        timeLeftForNextRewardText.Node.SetActive(!isDue);
        claimButton.SetActive(isDue);
        dueBadge.SetActive(isDue);
        if (currentStatus == null)
            return;

        // With 2 days done and one due, indices 0 and 1 are greyed and index 2 is framed. When all
        // days are done the count returns to 0, so the new cycle starts with no tile greyed. The
        // clamp keeps the count within the tiles there are.
        int done = Math.Clamp(currentStatus.daysCompletedInCycle, 0, dailyRewardHolders.Count);
        if (done == currentStatus.cycleDays)
            done = 0;
        foreach (var (index, holder) in dailyRewardHolders.Index())
        {
            holder.UpdateGraphics(disable: index < done);
            holder.MarkAsToday(isDue && index == done);
        }
    }

    private void ShowCountdown(double seconds) =>
        timeLeftForNextRewardText.Text = CountdownPrefix + TimeUtil.SecondsToHms(seconds);

    private void OnMenuButtonClicked()
    {
        AudioController.PlayButtonSound();
        UIController.ShowPage(this);
        // The page opens at once with what is known, and the backend is asked only if that is
        // nothing.
        if (currentStatus == null)
            CheckDailyAsync().Forget();
    }
}
