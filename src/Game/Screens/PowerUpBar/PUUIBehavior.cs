/*
 * Ties a power-up to its button. Initialise must come first, since Settings and Redraw read
 * through Behavior; it leaves the button hidden until Activate. Redraw copies stock, timer, busy
 * and selected state from the power-up, and OnUpdate keeps a running timer current between
 * redraws. Taps open the purchase panel when the stock is empty, and otherwise select or use the
 * power-up.
 */
using System.Globalization;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.PowerUpPurchase;

namespace Tavrin.Game.Screens.PowerUpBar;

/// <summary>One power-up's button: locked, in stock, sold out, selected or running.</summary>
public partial class PUUIBehavior : Component
{
    private const float DimmedIconAlpha = 0.3f;

    private readonly SimpleBounce bounce = new();
    private PUBehavior? behavior;
    private PUTimer? shownTimer;

    public PUBehavior Behavior => behavior ?? throw new InvalidOperationException("The button has no power-up yet.");

    public PUSettings Settings => Behavior.Settings;

    public bool IsActive { get; private set; }

    public bool IsLocked { get; private set; }

    public void Initialise(PUBehavior powerUp)
    {
        behavior = powerUp;
        Node.Name = Settings.Type.ToString();
        ApplyVisuals();
        Redraw();
        bounce.Init(Node);
        Disable();
    }

    public void Activate()
    {
        IsActive = true;
        Node.SetActive(true);
        Node.PopIn(0.3f);
        Redraw();
    }

    public void Disable()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    /// <summary>
    /// The required level itself is open: with a requirement of 5, level 4 is locked and level 5 is
    /// not. One of the two layers is visible at a time.
    /// </summary>
    public void SetBlockState(int levelNumber)
    {
        IsLocked = levelNumber < Settings.RequiredLevel;
        lockText.Text = $"LEVEL {Settings.RequiredLevel}";
        lockStateObject.SetActive(IsLocked);
        defaultElementsObjects.SetActive(!IsLocked);
        face.Tone = IsLocked ? Tone.Indigo : Tone.Violet;
    }

    /// <summary>
    /// Stock and state are not polled, so a change to them shows up at the next call.
    /// </summary>
    public void Redraw()
    {
        int amount = Settings.Save.Amount;
        amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        amountContainerObject.SetActive(amount > 0);
        amountPurchaseObject.SetActive(amount <= 0);

        ShowTimer(Behavior.GetTimer());
        // Without this setting the busy shade is left as the layout made it, inactive.
        if (Settings.VisualiseActiveState)
            RedrawBusyVisuals(Behavior.IsBusy);
        selectedOutlineObject.SetActive(Behavior.IsSelectable() && Behavior.IsSelected);
        Behavior.OnRedrawn();
    }

    public void OnLevelStarted(int levelNumber) => ShowTimer(null);

    public void OnLevelFinished() => ShowTimer(null);

    public void OnButtonClicked()
    {
        // Ignored taps give no sound and no vibration.
        if (IsLocked || Behavior.IsBusy || GameController.IsGameFinished)
            return;

        if (Settings.Save.Amount <= 0)
        {
            // Drops any selection before the purchase panel opens.
            PUController.UnselectPowerUp();
            AudioController.PlayButtonSound();
            PUUIPurchasePanel.Show(Settings);
        }
        else
        {
            GameController.ActivateGame();
            // A selectable power-up is selected by the tap, any other is used at once. If the
            // controller returns false, the sound and bounce are left out but the vibration still
            // plays.
            if (Behavior.IsSelectable() ? PUController.SelectPowerUp(Settings.Type) : PUController.UsePowerUp(Settings.Type))
            {
                AudioController.PlayButtonSound();
                bounce.Bounce();
            }
        }
        Haptic.Play(Haptic.HAPTIC_MEDIUM);
    }

    protected virtual void ApplyVisuals()
    {
        iconImage.Sprite = Settings.Icon;
        iconImage.Color = Color.White;
        backgroundImage.Color = Settings.BackgroundColor;
    }

    protected virtual void RedrawBusyVisuals(bool state) => busyStateVisualsObject.SetActive(state);

    protected override void OnCreated() => button.Clicked += OnButtonClicked;

    protected override void OnUpdate()
    {
        if (shownTimer == null)
            return;
        // A stack buffer spares a new string at each update. Text longer than 8 characters would
        // not fit, and the label would then be blank.
        Span<char> seconds = stackalloc char[8];
        shownTimer.SecondsLeft.TryFormat(seconds, out int length, "F0", CultureInfo.InvariantCulture);
        timerText.SetText(seconds[..length]);
        // The dial empties as State grows: at 0.25 it is three quarters full.
        timerBackground.FillAmount = 1 - shownTimer.State;
        Behavior.OnTimerTick();
    }

    private void ShowTimer(PUTimer? timer)
    {
        shownTimer = timer;
        timerObject.SetActive(timer != null);
        iconImage.Alpha = timer != null ? DimmedIconAlpha : 1;
        // Fills in the dial right away instead of at the next update. With a timer this also calls
        // OnTimerTick, so ticks are not strictly one per update, and a tick that called Redraw
        // would recurse.
        OnUpdate();
    }
}
