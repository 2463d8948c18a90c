using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Tutorials;
using Tavrin.Game.Screens.Announcement;
using Tavrin.Game.Screens.GameOver;
using Tavrin.Game.Screens.Hud;
using Tavrin.Game.Screens.LevelComplete;
using Tavrin.Game.Screens.WinStreak;

namespace Tavrin.Game.Puzzle;

/// <summary>One attempt at a level: it starts the Game scene's services, and carries the level to its win or its loss.</summary>
[StaticUnload]
public sealed partial class GameController(UIController uiController) : Component
{
    private static bool isRevived;
    private static TweenCase? endPageDelay;

    private TweenCase? waitTweenCase;

    /// <summary>The first touch has started the countdown.</summary>
    public static bool IsGameActivated { get; private set; }

    /// <summary>Won, or lost and not revived.</summary>
    public static bool IsGameFinished { get; private set; }

    public static void UnloadStatic()
    {
        ResetFlags();
        endPageDelay = null;
    }

    public static void ActivateGame()
    {
        if (IsGameActivated)
            return;

        IsGameActivated = true;
        LevelController.OnGameActivated();
    }

    public static void GameComplete()
    {
        if (IsGameFinished)
            return;

        IsGameFinished = true;
        LivesSystem.UnlockLife(decrease: false);
        LevelController.HandleGameEnd();
        LevelController.OnGameCompleted();
        PUController.OnLevelEnded();
        AudioController.PlaySound(AudioController.AudioClips.win);

        var session = ActiveSession.Current;
        session.SetLevelIndex(session.DisplayLevelIndex + 1);
        // The backend's side writes the win down as it hears of it, and only then is the level passed on disk: the start-up
        // passes a win that the save missed, so a kill in between neither loses the win's coins nor plays the level again.
        LevelController.InvokeScenario(LevelScenario.LevelCompleted);
        SaveController.Save(useThreads: false);

        if (UIWinStreakPopUp.CheckShouldShowPlayer())
        {
            UIController.PageClosed += ShowCompleteAfterStreak;
            UIController.ShowPage<UIWinStreakPopUp>();
        }
        else
        {
            UIController.ShowPage<UIComplete>();
        }

        foreach (var feature in NewFeatures.TakeFor(session.DisplayLevelIndex))
            FeatureAnnouncementPopup.RegisterFeature(feature);
        FeatureAnnouncementPopup.ShowAnnouncementIfExists();
    }

    /// <param name="allowRevive">Ignored once the level's one revive is spent.</param>
    /// <param name="uiDelay">Seconds before the game-over page opens.</param>
    public static void GameOver(bool allowRevive, float uiDelay)
    {
        // A level that has been left lingers behind the interstitial, where its countdowns must not lose it a second time.
        if (IsGameFinished || !LevelController.IsLevelLoaded)
            return;

        allowRevive &= !isRevived;
        IsGameFinished = true;
        LevelController.OnLevelFailed();
        LevelController.HandleGameEnd();
        PUController.OnLevelEnded();
        AudioController.PlaySound(AudioController.AudioClips.lose);
        endPageDelay = Tween.DelayedCall(uiDelay, () => UIGameOver.Show(allowRevive));
    }

    public static void Revive(int seconds)
    {
        if (!IsGameFinished)
            return;

        IsGameFinished = false;
        isRevived = true;
        endPageDelay.KillActive();
        LevelController.OnRevived(seconds);
        AudioController.PlaySound(AudioController.AudioClips.revive);
        UIController.HidePage<UIGameOver>();

        // The last block was in hand when time ran out, and left after all: nothing remains to be played.
        if (LevelController.LevelRepresentation.AllBlocksCleared)
            GameComplete();
    }

    private static void ShowCompleteAfterStreak(UIPage page, Type pageType)
    {
        if (page is not UIWinStreakPopUp)
            return;
        UIController.PageClosed -= ShowCompleteAfterStreak;
        UIController.ShowPage<UIComplete>();
    }

    private static void ActivatePowerUpTutorials()
    {
        foreach (var id in (ReadOnlySpan<TutorialID>)[TutorialID.PUExtraTime, TutorialID.PUMagnet, TutorialID.PUHammer])
            TutorialController.ActivateTutorial(TutorialController.GetTutorial(id));
    }

    private static void ResetFlags() => IsGameActivated = IsGameFinished = isRevived = false;

    protected override void OnCreated()
    {
        // First, because an effect asks whether the game is running while its block is being built.
        ResetFlags();
        if (!GameData.EnsureSet())
        {
            Enabled = false;
            return;
        }

        uiController.Init();
        Node.Require<ParticlesController>().Init();
        Node.Require<FloatingTextController>().Init();
        Node.Require<SkinController>().Init();
        Node.Require<RaycastController>().Init();
        Node.Require<PUController>().Init();
        Node.Require<PUController>().InitBehaviors();
        Node.Require<LevelController>().Init(GameData.Data.LevelDatabase);
        Node.Require<TutorialController>().Init();
        uiController.InitPages();
        AdsManager.EnableBanner();
    }

    protected override void OnEnabled() => RaycastController.OnObjectTouched += ActivateGame;

    protected override void OnStarted()
    {
        UIController.ShowPage<UIGame>();
        PUController.OnLevelLoaded(ActiveSession.Current.DisplayLevelIndex);
        waitTweenCase = uiController.WaitForPopupsClose(ActivatePowerUpTutorials);
    }

    protected override void OnDisabled() => RaycastController.OnObjectTouched -= ActivateGame;

    protected override void OnDestroyed()
    {
        waitTweenCase.KillActive();
        endPageDelay.KillActive();
        UIController.PageClosed -= ShowCompleteAfterStreak;
        TimeFreeze.ResetScale();
    }
}
