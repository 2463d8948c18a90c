/*
 * Copies the backend's streak into preferences and answers from them whether the challenge is on.
 * ApplyBackendStreak is the writer: it stores the count, progress, cooldown and any prize due,
 * saves them, then tells the popup.
 */
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Services.AppServices;

namespace Tavrin.Game.Screens.WinStreak;

// The backend counts the streak. The game mirrors it in preferences, and decides when the challenge is on offer.
public sealed partial class UIWinStreakPopUp
{
    private const string CountKey = "winStreakCount";
    private const string InProgressKey = "streakInProgress";
    private const string CooldownKey = "streakCooldownUntilLevel";

    // Stored, because the reply that completes a streak may come between scenes or just before the game closes.
    private const string RewardsDueKey = "streakRewardsDue";

    private static bool IsPrizeWaiting => Preferences.HasKey(RewardsDueKey);

    public static bool IsStreakInProgress() => Preferences.GetInt(InProgressKey) == 1;

    /// <summary>
    /// With no cooldown stored the default of -1 lets any level from the starting one pass.
    /// </summary>
    public static bool IsStreakAvailable(int levelIndex) =>
        levelIndex >= InitFirebase.RemoteConfigSnapshot.streak_challange_level_start
        && levelIndex >= Preferences.GetInt(CooldownKey, -1);

    public static bool IsStreakAvailableOrActive(int levelIndex) => IsStreakInProgress() || IsStreakAvailable(levelIndex);

    public static bool CheckShouldShowPlayer() => IsStreakAvailableOrActive(ActiveSession.Current.DisplayLevelIndex);

    public static void ApplyBackendStreak(PuzzleStreakResponse? streak, int coinsAwarded)
    {
        // A reply without a streak leaves the stored state as it was.
        if (streak == null)
            return;
        int levelIndex = ActiveSession.Current.DisplayLevelIndex;
        int wins = Math.Max(streak.current ?? 0, 0);
        bool hasEnded = streak.reset || streak.completed_now;
        bool isInProgress = streak.eligible && wins > 0 && !hasEnded && IsStreakAvailable(levelIndex);

        Preferences.SetInt(CountKey, wins);
        Preferences.SetInt(InProgressKey, isInProgress ? 1 : 0);
        // At level index 20 with a delay of 3 this stores 24, so 20 to 23 are closed and 24 is the
        // first open again.
        if (hasEnded)
            Preferences.SetInt(CooldownKey, levelIndex + (int)InitFirebase.RemoteConfigSnapshot.streak_delay_amount + 1);
        if (streak.completed_now)
            Preferences.SetInt(RewardsDueKey, 1);
        Preferences.Save();
        currentWinStreakCount = wins;

        // Comes last, after the new state is stored; without a popup in the scene, the preferences
        // alone carry it.
        SceneDirector.Find<UIWinStreakPopUp>()?.FollowBackend();
    }
}
