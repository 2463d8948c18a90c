/*
 * Runs a free offer on a cooldown. The start of the cooldown is read from the save, each update
 * turns the time left into the button's state and text, and a claim restarts the countdown before
 * it gives the set.
 */
using System.Globalization;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>An offer that is free, and free again some time after each claim, on the device's clock.</summary>
public sealed class TimerRewardsHolder(string saveID, Button button, Label timerText, int timerDurationInMinutes) : RewardsHolder
{
    public const string DEFAULT_BUTTON_TEXT = "FREE";

    private const float MinimumTextWidth = 270;

    private SimpleLongSave save = new();
    private DateTime timerStartTime;
    /// <summary>
    /// The whole second on display; -1 matches no countdown value, so the first one is drawn.
    /// </summary>
    private long shownSeconds = -1;

    /// <summary>
    /// With 30 minutes and a claim 12 minutes ago this is 18 minutes; it goes negative once the
    /// wait is over.
    /// </summary>
    private TimeSpan TimeLeft => TimeSpan.FromMinutes(timerDurationInMinutes) - (Time.LocalNow - timerStartTime);

    public bool IsAvailable() => TimeLeft < TimeSpan.Zero;

    protected override void OnStarted()
    {
        InitializeComponents();

        save = SaveController.GetSaveObject<SimpleLongSave>($"TimerProduct_{saveID}");
        timerStartTime = SavedDate.Read(save.Value);
        button.Clicked += Claim;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        button.Interactable = IsAvailable();
        if (button.Interactable)
            timerText.Text = DEFAULT_BUTTON_TEXT;
        else
            ShowTimeLeft(TimeLeft);
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        // Text and widths are rebuilt only when the whole second changes, not on every update.
        if (shownSeconds == (long)left.TotalSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        Span<char> text = stackalloc char[8];
        left.TryFormat(text, out int length, left.Hours >= 1 ? @"h\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);
        timerText.SetText(text[..length]);

        float width = Math.Max(timerText.PreferredSize(0), MinimumTextWidth) + 5;
        timerText.Rect.Width(width);
        button.Rect.Width(width + 10);
    }

    private void Claim()
    {
        if (!IsAvailable())
            return;

        Haptic.Play(Haptic.HAPTIC_HARD);
        AudioController.PlayButtonSound();

        // Restarted before the set is given, so whatever reacts to the reward already sees the new
        // countdown.
        timerStartTime = Time.LocalNow;
        save.Value = SavedDate.Write(timerStartTime);
        RewardSet?.ApplyReward();
        SaveController.MarkAsSaveIsRequired();
    }
}
