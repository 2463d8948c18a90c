namespace Tavrin.Game.Puzzle.Templates;

/// <summary>The level skins that the game ships with.</summary>
public static class LevelSkinCatalog
{
    // JOIN(BlockModels): the four skins, with their finished meshes and materials, in place of this one
    public static LevelSkinDatabase Create(FigureSet figures)
    {
        uint[] colors = [0xF2475F, 0xFF8A2B, 0xFFC933, 0xA5E04A, 0x2E9A3F, 0x5FE6D6, 0x14989A, 0x6CC4FF, 0x2F5FE8, 0x9B62F0, 0xFF7AC8];
        var visuals = new BlocksVisualsData(
            BlockTemplates.For(figures, Cubes),
            [.. colors.Select((rgb, i) => new BlockColorData((BlockColor)i, new Material(Color.Hex(rgb)), Color.Hex(rgb)))]);
        return new LevelSkinDatabase { Skins = [new LevelSkinData { ID = "classic", BlocksVisualsData = visuals }] };
    }

    private static Mesh Cubes(LevelFigure figure)
    {
        var builder = new MeshBuilder();
        foreach (var cell in figure.FilledCells)
            builder.At(cell.X, 0.5f, cell.Y).Box(new Vector3(0.97f, 1, 0.97f));
        return builder.Build();
    }
}
