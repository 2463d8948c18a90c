namespace Tavrin.Game.Puzzle.Templates;

/// <summary>
/// The level skins that the game ships with, one for each <see cref="BlockStyle"/>. A new player has the first.
/// </summary>
public static class LevelSkinCatalog
{
    public static LevelSkinDatabase Create(FigureSet figures, BoardColors colors) =>
        new() { Skins = [.. BlockStyle.All.Select(style => Skin(style, figures, colors))] };

    private static LevelSkinData Skin(BlockStyle style, FigureSet figures, BoardColors colors) => new()
    {
        ID = style.Id,
        PreviewSprite = Sprite.Named($"skins/{style.Id}"),
        BlocksVisualsData = new BlocksVisualsData(
            BlockTemplates.For(figures, style),
            [.. colors.Blocks.Select(
                color => new BlockColorData(color.Key, style.MaterialFor(color.Key, color.Value), color.Value))]),
    };
}
