namespace Tavrin.Game.Progression.Lives;

/// <summary>The lives as the save file keeps them. Dates are in the form of <see cref="SavedDate"/>.</summary>
public sealed class LivesSave : ICheckedSaveObject
{
    public const int NotSet = -1;

    /// <summary>
    /// More lives, or a higher maximum, than any play gathers. Beyond it a count would be lives without end, and
    /// adding to it would overflow.
    /// </summary>
    public const int MostLives = 999;

    public int LivesCount = NotSet;
    public int MaxLivesCount = NotSet;

    /// <summary>A life is at stake in a level that has not ended.</summary>
    public bool LifeLocked;

    public long NewLifeDateBinary;
    public bool InfiniteLives;
    public long InfiniteLivesDateBinary;

    private LivesStatus? status;

    public void Init(LivesStatus status) => this.status = status;

    public string? WhyImpossible() =>
        LivesCount is < NotSet or > MostLives || MaxLivesCount is < NotSet or > MostLives
            ? $"Lives and their maximum must lie from {NotSet} (not yet set) to {MostLives}."
            : null;

    public void Flush()
    {
        if (status is null)
            return;

        LivesCount = status.LivesCount;
        InfiniteLives = status.InfiniteMode;
        InfiniteLivesDateBinary = SavedDate.Write(status.InfiniteModeDate);

        // Without a countdown, a life lost to an interrupted level starts coming back from this moment.
        var newLifeDate = status.NewLifeTimerEnabled ? status.NewLifeDate : Time.LocalNow + LivesSystem.OneLifeSpan;
        NewLifeDateBinary = SavedDate.Write(newLifeDate);
    }
}
