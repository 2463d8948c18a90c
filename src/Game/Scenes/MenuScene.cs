using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Scenes;

/// <summary>The main menu with its level map, and the pages that open from it.</summary>
internal static class MenuScene
{
    // JOIN(UIController): the canvas with the menu's pages, handed to the MenuController
    // JOIN(ParticlesController): it and FloatingTextController on the controller node
    // JOIN(PUController): it and SkinStoreController on the controller node
    public static SceneNode[] Build(GameContent content) =>
    [
        new SceneNode("Menu Controller").With(new SkinController(content.LevelSkins), new MenuController()),
    ];
}
