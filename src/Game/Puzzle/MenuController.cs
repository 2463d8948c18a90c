using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.SkinStore;

namespace Tavrin.Game.Puzzle;

/// <summary>Starts the Menu scene's services, and takes the player from the menu into a level.</summary>
public sealed class MenuController(UIController uiController) : Component
{
    private const float COVER_DURATION = 0.3f;

    public static void OnPlayButtonClicked() => OnMapLevelClicked(ActiveSession.Current.MaxReachedLevelIndex);

    /// <summary>Locks a life for the attempt. A player who has none is first offered some.</summary>
    public static void OnMapLevelClicked(int levelID)
    {
        if (LivesSystem.Lives > 0 || LivesSystem.InfiniteMode)
        {
            StartAttempt();
            return;
        }

        UIAddLivesPanel.Show(gotLife =>
        {
            if (gotLife)
                StartAttempt();
        });

        void StartAttempt()
        {
            LivesSystem.LockLife();
            LoadGame(levelID);
        }
    }

    public static void LoadGame(int levelID)
    {
        ActiveSession.Current.SetLevelIndex(levelID);
        Overlay.Show(COVER_DURATION, () => SceneDirector.Load(GameConsts.SCENE_GAME), showLoadingAnimation: true);
    }

    /// <summary>The menu has nothing to unload.</summary>
    public static void Unload(SimpleCallback? onUnloaded) => onUnloaded?.Invoke();

    protected override void OnCreated()
    {
        GameData.EnsureSet();
        uiController.Init();
        Node.Require<ParticlesController>().Init();
        Node.Require<FloatingTextController>().Init();
        Node.Require<PUController>().Init();
        Node.Require<SkinController>().Init();
        Node.Require<SkinStoreController>().Init(Node.Require<SkinController>());
        uiController.InitPages();
    }

    protected override void OnStarted() => UIController.ShowPage<UIMainMenu>();
}
