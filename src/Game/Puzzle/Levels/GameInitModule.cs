namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The start-up step that publishes <see cref="GameData.Data"/>.</summary>
public sealed class GameInitModule(GameData gameData) : InitModule
{
    public override string ModuleName => "Game Settings";

    public override void CreateComponent() => gameData.Init();
}
