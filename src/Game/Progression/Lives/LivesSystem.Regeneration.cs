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
        var due = SavedDate.Read(save.NewLifeDateBinary);
        var overdue = Time.LocalNow - due;
        if (overdue >= TimeSpan.Zero)
        {
            var (furtherLives, ticksIntoNext) = Math.DivRem(overdue.Ticks, OneLifeSpan.Ticks);
            Lives = (int)Math.Min(Lives + 1 + furtherLives, MaxLivesCount);
            due = Time.LocalNow + OneLifeSpan - TimeSpan.FromTicks(ticksIntoNext);
        }

        if (!IsFull)
            StartCountdown(due);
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
                GainLife();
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

    private static void GainLife()
    {
        Lives++;
        if (!IsFull)
            Status.SetNewLifeDate(Time.LocalNow + OneLifeSpan);

        SaveController.MarkAsSaveIsRequired();
        UpdateStatus();
    }
}
