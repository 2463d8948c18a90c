namespace Tavrin.Game.Scenes;

internal static class GameScene
{
    // JOIN(GameScene): the scene's root nodes.
    public static SceneNode[] Build(GameContent content) => [];
}
