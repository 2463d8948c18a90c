/*
 * Runs infinite lives as a coroutine that compares the clock with an end date in Status.
 * EnableInfiniteMode sets the date and starts the coroutine, and ResumeInfiniteMode calls it at
 * the start of the game when the saved date is still ahead. The coroutine ends the mode by itself,
 * while DisableInfiniteMode cuts it short without filling the lives.
 */
using System.Collections;

namespace Tavrin.Game.Progression.Lives;

// Infinite lives: nothing is taken while they run, and their end fills the lives up.
public static partial class LivesSystem
{
    private static Routine? infiniteRoutine;

    /// <summary>Starts infinite lives, or adds the seconds to those that are running.</summary>
    public static void EnableInfiniteMode(double seconds)
    {
        bool wasRunning = InfiniteMode;
        var timeLeft = TimeSpan.FromSeconds(seconds) + (wasRunning ? Status.InfiniteModeTime : TimeSpan.Zero);
        Status.SetInfiniteModeTime(timeLeft);
        Status.SetInfiniteModeDate(Time.LocalNow + timeLeft);
        SaveController.MarkAsSaveIsRequired();
        // The running coroutine reads the end date anew on each pass, so moving the date is
        // enough.
        if (wasRunning)
            return;

        Status.SetInfiniteModeState(true);
        // Only hides the countdown: its coroutine runs on, and UpdateNewLife shows it again.
        Status.SetNewLifeTimerState(false);
        infiniteRoutine = Tween.InvokeCoroutine(CountDownInfiniteMode());
    }

    public static void DisableInfiniteMode()
    {
        if (!InfiniteMode)
            return;

        // Must come before UpdateNewLife, which leaves the countdown alone while the mode is on.
        Status.SetInfiniteModeState(false);
        if (infiniteRoutine is not null)
            Tween.StopCustomCoroutine(infiniteRoutine);

        infiniteRoutine = null;
        UpdateNewLife();
    }

    private static void ResumeInfiniteMode()
    {
        var timeLeft = SavedDate.Read(save.InfiniteLivesDateBinary) - Time.LocalNow;
        if (save.InfiniteLives && timeLeft > TimeSpan.Zero)
            EnableInfiniteMode(timeLeft.TotalSeconds);
    }

    private static IEnumerator CountDownInfiniteMode()
    {
        var tick = Wait.Seconds(TickSeconds);
        while (Time.LocalNow < Status.InfiniteModeDate)
        {
            Status.SetInfiniteModeTime(Status.InfiniteModeDate - Time.LocalNow);
            UpdateStatus();
            yield return tick;
        }

        infiniteRoutine = null;
        Status.SetInfiniteModeState(false);
        // Max keeps lives that rewards lifted above the maximum: 7 of 5 stays 7, 2 of 5 becomes 5.
        Lives = Math.Max(Lives, MaxLivesCount);
        UpdateStatus();
        SaveController.MarkAsSaveIsRequired();
    }
}
