/*
 * Checks how a start of the game treats edited save data: numbers within the range of play come
 * back as they were, while anything else resets the whole record, logs one error and leaves one
 * copy of the damaged save. The constructor writes a save first, so that there is something to
 * edit. Each theory then changes one record through RestartAfterEditing, reads what the restarted
 * game holds and leaves the count of errors and copies to AssertRefused.
 */
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Game.Tests.Progression;

/// <summary>Hand edits of the lives and the level progress: a number that play can reach is kept, any other refused.</summary>
public sealed class SavedProgressTests : IDisposable
{
    private const int Most = LevelSave.MostLevels;

    private readonly ProgressionBench game = new();

    /// <summary>
    /// Saved without threads, so that the write is over before a test starts to edit it.
    /// </summary>
    public SavedProgressTests() => SaveController.Save(forceSave: true, useThreads: false);

    public void Dispose() => game.Dispose();

    // The lives and their maximum as saved, then as the next start has them. -1 is "not yet set", and a maximum of 0 is
    // taken for one too.
    public static TheoryData<int, int, int, int, bool> SavedLives => new()
    {
        { -1, 5, 5, 5, false },
        { 0, 5, 0, 5, false },
        { 999, 5, 999, 5, false },
        { -2, 5, 5, 5, true },
        { 1000, 5, 5, 5, true },
        { int.MinValue, 5, 5, 5, true },
        { int.MaxValue, 5, 5, 5, true },
        { 3, -1, 3, 5, false },
        { 3, 0, 3, 5, false },
        { 3, 999, 3, 999, false },
        { 3, -2, 5, 5, true },
        { 3, 1000, 5, 5, true },
        { 3, int.MinValue, 5, 5, true },
        { 3, int.MaxValue, 5, 5, true },
    };

    /// <summary>
    /// A refusal resets both numbers even if one of them was fine: 3 lives with a maximum of -2
    /// come back as 5 and 5. Lives above their maximum are no reason to refuse, as 999 of 5 shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedLives))]
    public void Saved_lives_that_play_cannot_reach_start_afresh_beside_a_copy_of_the_save(
        int lives, int most, int livesThen, int mostThen, bool isRefused)
    {
        game.RestartAfterEditing(save =>
        {
            // Filed under the hash of a plain word, whereas LevelSave below goes by the hash of
            // its type name.
            var saved = save.GetSaveObject<LivesSave>(StableHash.Of("Lives"));
            (saved.LivesCount, saved.MaxLivesCount) = (lives, most);
        });

        Assert.Equal((livesThen, mostThen), (LivesSystem.Lives, LivesSystem.MaxLivesCount));
        AssertRefused(isRefused, "LivesSave");
    }

    // The level shown and the highest level reached, both displayed indices.
    public static TheoryData<int, int, bool> SavedLevels => new()
    {
        { 0, 0, false },
        { 5, 5, false },
        { Most, Most, false },
        { 0, Most, false },
        { -1, 5, true },
        { int.MinValue, 5, true },
        { Most + 1, Most + 1, true },
        { int.MaxValue, 5, true },
        { 5, -1, true },
        { 5, int.MinValue, true },
        { 5, Most + 1, true },
        { 5, int.MaxValue, true },
    };

    [Theory]
    [MemberData(nameof(SavedLevels))]
    public void Saved_levels_that_play_cannot_reach_start_again_from_the_first_beside_a_copy_of_the_save(
        int shown, int reached, bool isRefused)
    {
        game.RestartAfterEditing(save =>
        {
            var levels = save.GetSaveObject<LevelSave>(StableHash.Of(typeof(LevelSave).ToString()));
            (levels.DisplayLevelIndex, levels.MaxReachedLevelIndex) = (shown, reached);
        });

        var progress = ActiveSession.Current;
        // One bad number drops both: shown 5 with reached -1 gives (0, 0).
        Assert.Equal(isRefused ? (0, 0) : (shown, reached), (progress.DisplayLevelIndex, progress.MaxReachedLevelIndex));
        AssertRefused(isRefused, "LevelSave");
    }

    private void AssertRefused(bool isRefused, string record)
    {
        var refusals = game.Host.Errors.Where(error => error.Contains($"The saved {record} is impossible"));
        Assert.Equal((isRefused ? 1 : 0, isRefused ? 1 : 0), (refusals.Count(), game.DamagedCopies));
        // With no other error allowed, an accepted record must load without any error at all.
        Assert.Equal(refusals.Count(), game.Host.Errors.Count);
    }
}
