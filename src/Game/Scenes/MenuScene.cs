using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.Offers;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Screens.Waiting;
using Tavrin.Game.Services.Walls;

namespace Tavrin.Game.Scenes;

/// <summary>The main menu with its level map, and the pages that open from it.</summary>
internal static class MenuScene
{
    public static SceneNode[] Build(GameContent content)
    {
        var ui = new UIController();
        return
        [
            View.Canvas("UI Main Canvas", 0, Pages(content)).With(ui),
            new SceneNode("Menu Controller").With(
                new ParticlesController(),
                new FloatingTextController(),
                // JOIN(PUController): it goes here
                new SkinController(content.LevelSkins),
                // JOIN(SkinStoreController): it goes here
                new MenuController(ui)),
        ];
    }

    /// <summary>From the back to the front.</summary>
    private static SceneNode[] Pages(GameContent content) =>
    [
        // JOIN(SideButton): the daily, streak and partner buttons are further arguments of UIMainMenu.Build
        UIMainMenu.Build(
            StarterPackDiscounter.BuildButton().As(out var starterPackButton),
            OfferwallUI.BuildButton(content.Offerwall, out var offerwallPanel),
            SurveyUI.BuildButton(content.SurveyWall, out var surveyPanel)),
        offerwallPanel,
        surveyPanel,
        UISettings.Build(isInLevel: false),
        UINoAdsPopUp.Build(),
        UIAddLivesPanel.Build(),
        UIStore.Build(content.Monetization.IAPSettings, content.StoreOffers, starterPackButton),
        UIRewardsConfirmation.Build(),
        UILoadingPopUp.Build(),
        Curtain.Build(),
        FadeOverlayPanel.Build(),
    ];
}
