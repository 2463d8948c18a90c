namespace Tavrin.Game.Scenes;

/// <summary>The game's scenes, in the order that start-up goes through them.</summary>
public static class BuildList
{
    /// <summary>The scenes of content perhaps still being read: only the loading scene begins without it.</summary>
    public static SceneDefinition[] For(ComingContent content) =>
    [
        LoadingScene.Define(content),
        new("Menu", () => MenuScene.Build(content.Value)),
        new("Game", () => GameScene.Build(content.Value)),
    ];
}
