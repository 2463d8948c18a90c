namespace Tavrin.Game.Scenes;

/// <summary>The game's scenes, in the order that start-up goes through them.</summary>
public static class BuildList
{
    public static SceneDefinition[] For(GameContent content) =>
    [
        LoadingScene.Define(content),
        new("Menu", () => MenuScene.Build(content)),
        new("Game", () => GameScene.Build(content)),
    ];
}
