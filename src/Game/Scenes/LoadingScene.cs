namespace Tavrin.Game.Scenes;

internal static class LoadingScene
{
    // JOIN(LoadingScene): the scene's root nodes.
    public static SceneNode[] Build(GameContent content) => [];
}
