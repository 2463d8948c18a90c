namespace Tavrin.Game.Puzzle;

/// <summary>Names and measures that the scenes share.</summary>
public static class GameConsts
{
    public const string SCENE_GAME = "Game";
    public const string SCENE_MENU = "Menu";

    /// <summary>Markers that sit on top of blocks and gates are placed at this height.</summary>
    public const float BLOCK_HEIGHT = 1;
}
