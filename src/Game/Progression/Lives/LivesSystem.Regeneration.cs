using System.Collections;

namespace Tavrin.Game.Progression.Lives;

// Lost lives coming back, one at a time.
public static partial class LivesSystem
{
    private const float TickSeconds = 0.25f;

    private static Routine? newLifeRoutine;

    /// <summary>Starts or stops the countdown to suit the count. A countdown that is running is never restarted.</summary>
    public static void UpdateNewLife()
    {
        if (!InfiniteMode)
        {
            if (IsFull)
                StopCountdown();
            else if (newLifeRoutine is null)
                StartCountdown(Time.LocalNow + OneLifeSpan);
            else
                Status.SetNewLifeTimerState(true); // It ran on, hidden, under infinite lives.
        }

        SaveController.MarkAsSaveIsRequired();
        UpdateStatus();
    }

    private static void RegainLivesEarnedWhileClosed()
    {
        var due = RegainOverdueLives(SavedDate.Read(save.NewLifeDateBinary));
        if (!IsFull)
            StartCountdown(due);
    }

    /// <summary>
    /// The life that was due, and one for every whole span since, however long the clock jumped (a closed game, a
    /// sleeping computer, a clock set on). The answer is when the next one is due, counting what is left of the last.
    /// </summary>
    private static DateTime RegainOverdueLives(DateTime due)
    {
        var overdue = Time.LocalNow - due;
        if (overdue < TimeSpan.Zero)
            return due;

        var (furtherLives, ticksIntoNext) = Math.DivRem(overdue.Ticks, OneLifeSpan.Ticks);
        Lives = (int)Math.Min(Lives + 1 + furtherLives, MaxLivesCount);
        return Time.LocalNow + OneLifeSpan - TimeSpan.FromTicks(ticksIntoNext);
    }

    private static void StartCountdown(DateTime due)
    {
        Status.SetNewLifeDate(due);
        Status.SetNewLifeTimerState(true);
        newLifeRoutine = Tween.InvokeCoroutine(CountDownToNewLives());
    }

    private static void StopCountdown()
    {
        if (newLifeRoutine is not null)
            Tween.StopCustomCoroutine(newLifeRoutine);

        newLifeRoutine = null;
        Status.SetNewLifeTimerState(false);
    }

    private static IEnumerator CountDownToNewLives()
    {
        var tick = Wait.RealSeconds(TickSeconds);
        while (!IsFull)
        {
            Status.SetNewLifeTime(Time.LocalNow - Status.NewLifeDate);
            if (Status.NewLifeTime > TimeSpan.Zero)
            {
                RegainLivesDue();
                continue;
            }

            // Only the time left has changed, and the save holds the date instead.
            UpdateStatus();
            yield return tick;
        }

        newLifeRoutine = null;
        Status.SetNewLifeTimerState(false);
        UpdateStatus();
        SaveController.MarkAsSaveIsRequired();
    }

    private static void RegainLivesDue()
    {
        var due = RegainOverdueLives(Status.NewLifeDate);
        if (!IsFull)
            Status.SetNewLifeDate(due);

        SaveController.MarkAsSaveIsRequired();
        UpdateStatus();
    }
}
