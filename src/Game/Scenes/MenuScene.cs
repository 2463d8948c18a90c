/*
 * Assembles the main menu's node tree: a canvas with the pages, and a node with the controllers
 * behind them. Build makes the UIController and the skin store controller first, because both are
 * used on the canvas side and again among the controllers. Pages then creates the menu's buttons
 * and hands some of them to the popups they belong to. As in any canvas list, a page's place
 * decides what it covers.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.DailyRewards;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.Offers;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Screens.Waiting;
using Tavrin.Game.Screens.WinStreak;
using Tavrin.Game.Services.Walls;

namespace Tavrin.Game.Scenes;

/// <summary>The main menu with its level map, and the pages that open from it.</summary>
internal static class MenuScene
{
    /// <summary>
    /// Takes finished content, including the survey wall's settings as they stand at this moment,
    /// so a secure hash set afterwards doesn't reach a menu already built.
    /// </summary>
    public static SceneNode[] Build(GameContent content)
    {
        var ui = new UIController();
        // Must be the same instance for the UISkinStore page and the controller node; two would
        // leave the page showing a store that isn't in the scene.
        var skinStore = new SkinStoreController(content.SkinStore);
        // Within Pages, UIMainMenu has to come first: its arguments assign the button and panel
        // variables that later entries use, such as dailyButton for the daily rewards popup and
        // starterPackButton for the store.
        return
        [
            View.Canvas("UI Main Canvas", 0, Pages(content, skinStore)).With(ui),
            new SceneNode("Menu Controller").With(
                new ParticlesController(),
                new FloatingTextController(),
                new PUController(content.PowerUps),
                new SkinController(content.LevelSkins),
                skinStore,
                new MenuController(ui)),
        ];
    }

    /// <summary>From the back to the front.</summary>
    private static SceneNode[] Pages(GameContent content, SkinStoreController skinStore) =>
    [
        UIMainMenu.Build(
            StarterPackDiscounter.BuildButton().As(out var starterPackButton),
            UIDailyRewardsPopup.BuildButton().As(out var dailyButton),
            UIWinStreakPopUp.BuildButton().As(out var streakButton),
            OfferwallUI.BuildButton(content.Offerwall, out var offerwallPanel),
            SurveyUI.BuildButton(content.SurveyWall, out var surveyPanel)),
        offerwallPanel,
        surveyPanel,
        UIDailyRewardsPopup.Build(content.DailyRewards, dailyButton),
        UIWinStreakPopUp.Build(content.Economy, streakButton),
        UISettings.Build(isInLevel: false),
        UISkinStore.Build(skinStore),
        UINoAdsPopUp.Build(),
        UIAddLivesPanel.Build(),
        UIStore.Build(content.Monetization.IAPSettings, content.StoreOffers, starterPackButton),
        UIRewardsConfirmation.Build(),
        UILoadingPopUp.Build(),
        Curtain.Build(),
        FadeOverlayPanel.Build(),
    ];
}
