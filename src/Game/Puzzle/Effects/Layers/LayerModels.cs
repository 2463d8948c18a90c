namespace Tavrin.Game.Puzzle.Effects.Layers;

/// <summary>The core that shows a layered block's own colour through its shell, for every figure in every skin.</summary>
public static class LayerModels
{
    private const float EMBLEM_SIZE = 0.36f;

    public static Template OnBlock(FigureSet figures)
    {
        LayerEffectBehavior.SkinData[] skins = [.. BlockStyle.All.Select(style => SkinOf(style, figures))];
        return new Template("Layer", () =>
            new SceneNode("Layer").With(new LayerEffectBehavior(skins, AudioClip.Named("layer_peel"))));
    }

    private static LayerEffectBehavior.SkinData SkinOf(BlockStyle style, FigureSet figures)
    {
        var cores = new ShapeCache<LevelFigure>(style.Core);
        return new LayerEffectBehavior.SkinData(style.Id, Array.ConvertAll(Enum.GetValues<BlockType>(), type =>
            new LayerEffectBehavior.VisualData(type, new Template("Core", () => Core(cores[figures[type]], figures[type])))));
    }

    private static SceneNode Core(Mesh mesh, LevelFigure figure)
    {
        var core = new MeshRenderer(mesh);
        return new SceneNode("Core").With(core, new EmblemBadges(core, () => figure.FilledCells.ToArray().Select(EmblemSpot)));
    }

    private static (Vector3, float) EmblemSpot(Vector2Int cell) =>
        (cell.ToWorld() with { Y = CoreShapes.TOP + 0.01f }, EMBLEM_SIZE);
}
