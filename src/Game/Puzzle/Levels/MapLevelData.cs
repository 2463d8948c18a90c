namespace Tavrin.Game.Puzzle.Levels;

/// <summary>How levels of one <see cref="Levels.LevelType"/> look on the map and in the level's top bar.</summary>
public sealed record MapLevelData
{
    public LevelType LevelType { get; init; }

    /// <summary>The node on the level map.</summary>
    public required Template Prefab { get; init; }

    /// <summary>Names the type under the play button.</summary>
    public string Lable { get; init; } = "";

    public Sprite? Icon { get; init; }

    public float IconScale { get; init; } = 1;

    public Color IconColor { get; init; } = Color.White;

    public Color TextColor { get; init; } = Color.White;
}
