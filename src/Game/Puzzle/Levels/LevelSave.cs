// The save file finds this record by its full name, so it stays in the root namespace.
namespace Tavrin;

/// <summary>The player's saved progress through the levels.</summary>
public sealed class LevelSave : ICheckedSaveObject
{
    /// <summary>
    /// Far beyond any play, with room to count on from it: the map and the pages show the levels after it too.
    /// </summary>
    public const int MostLevels = 1_000_000_000;

    /// <summary>The highest displayed index ever set.</summary>
    public int MaxReachedLevelIndex;

    /// <summary>The record chosen for the displayed level.</summary>
    public int RealLevelIndex;

    /// <summary>The level's number as the player sees it, less one. It keeps counting past the designed levels.</summary>
    public int DisplayLevelIndex;

    /// <summary><see cref="RealLevelIndex"/> was drawn at random, and stays in force until the level is won.</summary>
    public bool IsPlayingRandomLevel;

    /// <summary>The record of the last attempt not yet won.</summary>
    public int LastPlayerLevelIndex = -1;

    /// <summary>The record of the last first-time completion.</summary>
    public int CompletedLevelIndex = -1;

    /// <summary>The displayed level was set, and has not been started since.</summary>
    public bool FirstStart = true;

    public string? WhyImpossible() =>
        DisplayLevelIndex is < 0 or > MostLevels || MaxReachedLevelIndex is < 0 or > MostLevels
            ? $"The level reached and the level shown must lie from 0 to {MostLevels}."
            : null;

    public void Flush()
    {
    }
}
