/*
 * Assembles the node tree for playing a level: camera, ground, a UI canvas with its pages, a node
 * of controllers, and the tutorials. Build is handed the finished content and passes each
 * controller the part it needs. The canvas and the game controller share one UIController, and the
 * tutorial controller receives the overlay found among the canvas pages. That hand-over makes the
 * order of the list matter.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Game.Puzzle.PowerUps.Freeze;
using Tavrin.Game.Puzzle.Templates;
using Tavrin.Game.Puzzle.Tutorials;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.Announcement;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.Developer;
using Tavrin.Game.Screens.GameOver;
using Tavrin.Game.Screens.Hud;
using Tavrin.Game.Screens.LevelComplete;
using Tavrin.Game.Screens.LevelQuit;
using Tavrin.Game.Screens.PowerUpPurchase;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Screens.WinStreak;

namespace Tavrin.Game.Scenes;

/// <summary>One attempt at a level. The board itself is built by the level controller as the scene starts.</summary>
internal static class GameScene
{
    /// <summary>
    /// Reads the content's properties directly, so the content must be loaded by the time this is
    /// called.
    /// </summary>
    public static SceneNode[] Build(GameContent content)
    {
        // Created ahead of the list because two nodes need the same instance: the canvas carries
        // it as a component, and GameController takes it as an argument.
        var ui = new UIController();
        // The elements are evaluated from top to bottom. The canvas must stay above the Game
        // Controller node, because its Ref assigns tutorialOverlay, which the TutorialController
        // further down takes; the other way round doesn't compile.
        return
        [
            CameraController.Build(content.Camera).WithTable(content.Colors),
            BoardTemplates.Ground(),
            View.Canvas("UI Main Canvas", 0, Pages(content)).With(ui).Ref(out TutorialCanvasController tutorialOverlay),
            new SceneNode("Game Controller").With(
                new ParticlesController(new Particle(BlockDestructionParticle.PARTICLE_NAME, CrumbsModel.Template())),
                new FloatingTextController(),
                new SkinController(content.LevelSkins),
                new RaycastController(),
                new PUController(content.PowerUps),
                new LevelController(content.Environment),
                new TutorialController(tutorialOverlay),
                new GameController(ui)),
            TutorialTemplates.Build(),
        ];
    }

    /// <summary>From the back to the front.</summary>
    private static SceneNode[] Pages(GameContent content) =>
    [
        PUFreezeVisualsBehavior.Build(),
        UIGame.Build(),
        TutorialCanvasController.Build(),
        UIComplete.Build(content.Economy.VideoBonusMultiplier),
        UIWinStreakPopUp.Build(content.Economy),
        UIGameOver.Build(),
        UISettings.Build(isInLevel: true),
        UILevelQuitPopUp.Build(),
        PUUIPurchasePanel.Build(),
        UIAddLivesPanel.Build(),
        UIStore.Build(content.Monetization.IAPSettings, content.StoreOffers),
        UIRewardsConfirmation.Build(),
        FeatureAnnouncementPopup.Build(),
        DevPanel.Build(),
        Curtain.Build(),
        FadeOverlayPanel.Build(),
    ];
}
