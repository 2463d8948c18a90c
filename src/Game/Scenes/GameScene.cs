using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Templates;

namespace Tavrin.Game.Scenes;

/// <summary>One attempt at a level. The board itself is built by the level controller as the scene starts.</summary>
internal static class GameScene
{
    // JOIN(UIController): the canvas with the level's pages, handed to the GameController
    // JOIN(ParticlesController): it and FloatingTextController on the controller node, with "Block Destruction" registered
    // JOIN(PUController): it and TutorialController on the controller node
    public static SceneNode[] Build(GameContent content) =>
    [
        CameraController.Build(content.Camera).WithTable(content.Colors),
        BoardTemplates.Ground(),
        new SceneNode("Game Controller").With(
            new SkinController(content.LevelSkins),
            new RaycastController(),
            new LevelController(content.Environment),
            new GameController()),
    ];
}
