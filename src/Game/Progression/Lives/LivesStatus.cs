namespace Tavrin.Game.Progression.Lives;

/// <summary>The player's lives as widgets see them. Every change is remembered until the listeners have been told.</summary>
public sealed class LivesStatus
{
    /// <summary>Rewards may lift it above the maximum.</summary>
    public int LivesCount { get; private set; }

    public bool InfiniteMode { get; private set; }
    public DateTime InfiniteModeDate { get; private set; }

    /// <summary>The time left of infinite lives.</summary>
    public TimeSpan InfiniteModeTime { get; private set; }

    public bool NewLifeTimerEnabled { get; private set; }
    public DateTime NewLifeDate { get; private set; }

    /// <summary>Now minus <see cref="NewLifeDate"/>: negative while waiting.</summary>
    public TimeSpan NewLifeTime { get; private set; }

    public bool RequireUpdate { get; private set; }

    public void SetLives(int lives)
    {
        LivesCount = lives;
        RequestUpdate();
    }

    public void SetInfiniteModeState(bool state)
    {
        InfiniteMode = state;
        RequestUpdate();
    }

    public void SetInfiniteModeDate(DateTime date)
    {
        InfiniteModeDate = date;
        RequestUpdate();
    }

    public void SetInfiniteModeTime(TimeSpan time)
    {
        InfiniteModeTime = time;
        RequestUpdate();
    }

    public void SetNewLifeTimerState(bool state)
    {
        NewLifeTimerEnabled = state;
        RequestUpdate();
    }

    public void SetNewLifeDate(DateTime date)
    {
        NewLifeDate = date;
        RequestUpdate();
    }

    public void SetNewLifeTime(TimeSpan time)
    {
        NewLifeTime = time;
        RequestUpdate();
    }

    public void RequestUpdate() => RequireUpdate = true;

    public void MarkAsUpdated() => RequireUpdate = false;
}
