namespace Tavrin.Game.Puzzle.Effects.Layers;

/// <summary>The core that shows a layered block's own colour through its shell, for every figure in every skin.</summary>
/// <remarks>
/// Where colours have emblems, each cell shows two: the shell's, which counts first, on its upper left where the shell
/// shows, and the core's own on its lower right, read in that order.
/// </remarks>
public static class LayerModels
{
    private const float EMBLEM_SIZE = 0.3f;
    private const float EMBLEM_LIFT = 0.01f;
    private static readonly Vector3 ShellSide = new(-0.2f, 0, 0.2f);

    public static Template OnBlock(FigureSet figures)
    {
        LayerEffectBehavior.SkinData[] skins = [.. BlockStyle.All.Select(style => SkinOf(style, figures))];
        return new Template("Layer", () =>
            new SceneNode("Layer").With(new LayerEffectBehavior(skins, ShellEmblems, AudioClip.Named("layer_peel"))));
    }

    /// <summary>The shell's emblems, which the block's body wears while it wears the shell, laid over the core.</summary>
    private static Component ShellEmblems(SceneNode core, MeshRenderer body, LevelFigure figure) =>
        new EmblemBadges(body, () => Spots(figure, ShellSide, EMBLEM_LIFT * 2), holder: core);

    private static IEnumerable<(Vector3, float)> Spots(LevelFigure figure, Vector3 side, float lift) =>
        figure.FilledCells.ToArray().Select(cell => ((cell.ToWorld() + side) with { Y = CoreShapes.TOP + lift }, EMBLEM_SIZE));

    private static LayerEffectBehavior.SkinData SkinOf(BlockStyle style, FigureSet figures)
    {
        var cores = new ShapeCache<LevelFigure>(style.Core);
        return new LayerEffectBehavior.SkinData(style.Id, Array.ConvertAll(Enum.GetValues<BlockType>(), type =>
            new LayerEffectBehavior.VisualData(type, new Template("Core", () => Core(cores[figures[type]], figures[type])))));
    }

    private static SceneNode Core(Mesh mesh, LevelFigure figure)
    {
        var core = new MeshRenderer(mesh);
        return new SceneNode("Core").With(core, new EmblemBadges(core, () => Spots(figure, -ShellSide, EMBLEM_LIFT)));
    }
}
