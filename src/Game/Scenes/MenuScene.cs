namespace Tavrin.Game.Scenes;

internal static class MenuScene
{
    // JOIN(MenuScene): the scene's root nodes.
    public static SceneNode[] Build(GameContent content) => [];
}
