namespace Tavrin.Game.Screens.MainMenu;

/// <summary>How each type of level looks on the map and in the level's top bar.</summary>
public static class MapStyles
{
    public static IEnumerable<MapLevelData> All =>
    [
        new()
        {
            LevelType = LevelType.Normal,
            Prefab = new Template("Normal Level", () => MapLevelBehavior.Build(Tone.Orange, Tone.Sky)),
            Lable = "Normal level",
            TextColor = Palette.Cream,
        },
        new()
        {
            LevelType = LevelType.Hard,
            Prefab = new Template("Hard Level", () => MapLevelBehavior.Build(Tone.Berry, Tone.Violet, "icons/skull")),
            Lable = "Hard level",
            Icon = "icons/skull",
            TextColor = Color.Hex(0xFF8093),
        },
    ];
}
