/*
 * Runs one freeze at a time from Activate, which begins the named work and starts a timer, to
 * Thaw, which ends both. Thaw is reached through the timer's callback or through ResetBehavior.
 * The timer field is null whenever no freeze is running.
 */
using Tavrin.Game.Screens.Hud;

namespace Tavrin.Game.Puzzle.PowerUps.Freeze;

/// <summary>Stops the level's countdown for a while. Bombs go on counting.</summary>
public sealed class PUFreezeTimerBehavior : PUBehavior
{
    public const string TIMER_UNIQUE_NAME = "freezeTime";

    private PUTimer? timer;
    private PUFreezeTimerSettings? timerSettings;
    private TimerVisualiser? timerVisualiser;

    public override void Init()
    {
        timerSettings = Settings as PUFreezeTimerSettings;
        timer = null;
        timerVisualiser = UIController.GetPage<UIGame>()?.GameplayTimer;
    }

    public override bool Activate()
    {
        if (timerSettings == null)
            return false;
        BeginWork(TIMER_UNIQUE_NAME);
        timer = new PUTimer(timerSettings.TimeFreezeDuration, Thaw);
        return true;
    }

    public override PUTimer? GetTimer() => timer;

    /// <summary>
    /// Without a timer the whole subtraction is null and the fill is 0; a State of 0.25 gives 0.75.
    /// </summary>
    public override void OnTimerTick() => timerVisualiser?.SetFreezeFillAmount(1 - timer?.State ?? 0);

    public override void OnLevelLoaded() => timerVisualiser?.SetFreezeFillAmount(0);

    public override void OnLevelEnded() => timerVisualiser?.SetFreezeFillAmount(0);

    // The pause is given back too, or a level that is revived would never count down again.
    public override void ResetBehavior()
    {
        if (timer == null)
            return;
        timer.Disable();
        Thaw();
    }

    protected override void OnDestroyed() => timer?.Disable();

    private void Thaw()
    {
        // Cleared before the tick, so that the tick empties the fill, and a later reset doesn't
        // end the work twice.
        timer = null;
        OnTimerTick();
        EndWork(TIMER_UNIQUE_NAME);
    }
}
