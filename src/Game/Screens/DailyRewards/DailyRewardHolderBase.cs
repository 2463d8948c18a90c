/*
 * Keeps the look of a day's tile and hands out its rewards. The popup calls UpdateRewards once to
 * fill the tile, UpdateGraphics and MarkAsToday whenever the status changes, and Claim when the
 * day is given.
 */
using Tavrin.Game.Progression.Rewards;
using Tavrin.Platform;

namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>The widget of one day of the cycle.</summary>
public abstract partial class DailyRewardHolderBase : Component
{
    private readonly Color disabledColor = new(0.5f, 0.5f, 0.5f);
    private readonly Color enabledColor = Color.White;

    /// <summary>
    /// Read from the mark itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsClaimed => claimedMark.IsActive;

    public abstract void UpdateRewards(string dayText, DailyRewardBase dailyReward);

    public virtual void UpdateGraphics(bool disable)
    {
        foreach (var graphic in graphics)
            graphic.Color = disable ? disabledColor : enabledColor;
        claimedMark.SetActive(disable);
    }

    public void MarkAsToday(bool isToday) => todayFrame.SetActive(isToday);

    /// <summary>
    /// Applies the set on every call without looking at IsClaimed, so the caller must call it once
    /// for each day given. The previews it returns are for the confirmation screen.
    /// </summary>
    public virtual List<IRewardPreview> Claim()
    {
        Log.Info("[Daily] Claiming RewawrdSet " + DayText.Text);
        rewardsSet.ApplyReward();

        // The backend has closed the day already, so its gifts don't wait for the autosave.
        SaveController.Save(forceSave: true, useThreads: false);
        UpdateGraphics(disable: true);
        return rewardsSet.GetPreviews();
    }

    /// <summary>
    /// Reports the error and returns it instead of throwing, so that callers can write it after "??
    /// throw" within an expression.
    /// </summary>
    protected static InvalidOperationException Mismatch(string dayText, string detail = "")
    {
        var mismatch = new InvalidOperationException("Daily Rewards holder type mismatch for " + dayText + detail);
        Sdks.Current.CrashReports.LogException(mismatch);
        return mismatch;
    }

    /// <summary>
    /// The check mark is built visible, and this first call hides it.
    /// </summary>
    protected override void OnCreated() => UpdateGraphics(disable: false);
}
