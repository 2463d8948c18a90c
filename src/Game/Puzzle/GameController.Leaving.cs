using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.AddLives;

namespace Tavrin.Game.Puzzle;

// The ways out of a level: to the same level again, or to the menu.
public sealed partial class GameController
{
    private const float COVER_DURATION = 0.3f;
    private const float DUCKED_MUSIC_VOLUME = 0.2f;

    /// <summary>Plays the level again, which takes a life. A player who has none and gets none goes to the menu.</summary>
    public static void Replay(SimpleCallback? onReplayCallback = null)
    {
        if (LivesSystem.Lives > 0 || LivesSystem.InfiniteMode)
        {
            onReplayCallback?.Invoke();
            LivesSystem.LockLife();
            CoverAndReload();
            return;
        }

        UIAddLivesPanel.Show(OnLivesPanelClosed);

        void OnLivesPanelClosed(bool gotLife)
        {
            if (!gotLife)
            {
                CoverAndLoadMenu();
                return;
            }

            onReplayCallback?.Invoke();
            CoverAndReload();
        }
    }

    public static void LoadMenu(SimpleCallback? unloadCallback = null) => Unload(() =>
    {
        SceneDirector.Load(GameConsts.SCENE_MENU);
        unloadCallback?.Invoke();
    });

    /// <summary>Ends the level's life and offers an interstitial. The callback runs whether or not one was shown.</summary>
    public static void Unload(SimpleCallback? onUnloaded)
    {
        PUController.OnLevelEnded();
        SaveController.Save(forceSave: false, useThreads: true);
        LevelController.UnloadLevel();
        AdsManager.ShowInterstitial(_ => onUnloaded?.Invoke(), "Complete");
    }

    /// <summary>Goes on to the session's level, the same one or the next, with a life at stake.</summary>
    public static void CoverAndReload() => Overlay.Show(COVER_DURATION, () => Unload(LoadGameScene));

    private static void CoverAndLoadMenu()
    {
        MusicSource.ActiveMusicSource?.Fade(DUCKED_MUSIC_VOLUME, COVER_DURATION);
        Overlay.Show(COVER_DURATION, () => LoadMenu(() => MusicSource.ActiveMusicSource?.Fade(1, COVER_DURATION)));
    }

    private static void LoadGameScene()
    {
        LivesSystem.LockLife();
        SceneDirector.Load(GameConsts.SCENE_GAME);
    }
}
