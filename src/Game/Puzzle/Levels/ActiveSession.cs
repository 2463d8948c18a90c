using System.Globalization;
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Services.Review;
using Tavrin.Platform;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>
/// The player's progress: which level number is shown, which record is played for it, and how far they have got.
/// </summary>
[StaticUnload]
public sealed class ActiveSession
{
    private static ActiveSession? current;

    private ActiveSession() => Save = SaveController.GetSaveObject<LevelSave>();

    public static ActiveSession Current => current ??= new ActiveSession();

    public LevelSave Save { get; }

    /// <summary>The record being played; null until the first level starts.</summary>
    public LevelData? LevelData { get; private set; }

    public int DisplayLevelIndex => Save.DisplayLevelIndex;

    public int LevelIndex => Save.RealLevelIndex;

    public int MaxReachedLevelIndex => Save.MaxReachedLevelIndex;

    public bool FirstStart => Save.FirstStart;

    public bool FirstTimeCompletedLevel => Save.CompletedLevelIndex < Save.DisplayLevelIndex;

    public static void UnloadStatic() => current = null;

    /// <summary>Past the most levels that a save keeps, the last one is played again, for the next start would refuse more.</summary>
    public void SetLevelIndex(int levelNumber)
    {
        levelNumber = Math.Min(levelNumber, LevelSave.MostLevels);
        if (levelNumber != Save.DisplayLevelIndex)
            Save.IsPlayingRandomLevel = false;

        Save.DisplayLevelIndex = levelNumber;
        Save.FirstStart = true;
        Save.MaxReachedLevelIndex = Math.Max(Save.MaxReachedLevelIndex, levelNumber);
    }

    /// <summary>The record to play for a displayed index. A retry of a level drawn at random gets the same board.</summary>
    public int GetLevelIndex(int levelIndex)
    {
        var database = GameData.Data.LevelDatabase;
        if (Save.IsPlayingRandomLevel && levelIndex == Save.DisplayLevelIndex && database.GetLevel(Save.RealLevelIndex) != null)
            return Save.RealLevelIndex;

        var record = database.GetRandomLevelIndex(levelIndex, Save.LastPlayerLevelIndex, replayingLevel: false);
        Save.LastPlayerLevelIndex = record;
        Save.RealLevelIndex = record;
        if (record != levelIndex)
            Save.IsPlayingRandomLevel = true;
        return record;
    }

    public void OnLevelStarted(LevelData levelData)
    {
        LevelData = levelData;
        Save.FirstStart = false;
    }

    public void OnLevelCompleted()
    {
        if (!RecordCompletion())
            return;

        var reachedLevel = Save.RealLevelIndex + 2;
        Log.Info(reachedLevel.ToString(CultureInfo.InvariantCulture));
        Sdks.Current.Attribution.TrackEvent(AdjustEventHelper.GetLevelEvent(reachedLevel));

        // The launch may outlast this scene, so it runs on something that does too.
        if (CoinsBackendBridge.Instance is { } runner)
            ReviewService.OnLevelCompleted(Save.RealLevelIndex + 1, runner);
    }

    /// <summary>
    /// Moves past a win that the save missed, as the win itself did: the level is done with, and the next one is shown.
    /// Those who heard of the win then are not told again.
    /// </summary>
    public void PassWonLevel()
    {
        RecordCompletion();
        SetLevelIndex(DisplayLevelIndex + 1);
    }

    /// <summary>What a win changes in the progress before the next level is set. True the first time the level is won.</summary>
    private bool RecordCompletion()
    {
        Save.IsPlayingRandomLevel = false;
        Save.LastPlayerLevelIndex = -1;
        if (!FirstTimeCompletedLevel)
            return false;

        Save.CompletedLevelIndex = Save.RealLevelIndex;
        return true;
    }
}
