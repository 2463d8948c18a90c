namespace Tavrin.Game.Puzzle.Effects.Layers;

/// <summary>The core that shows a layered block's own colour through its shell, for every figure in every skin.</summary>
/// <remarks>
/// Where colours have emblems, each cell shows two: the shell's, which counts first, on its upper left where the shell
/// shows, and the core's own on its lower right, read in that order. They take the places of a shared cell, so that the
/// stars and icons on it keep to the others.
/// </remarks>
public static class LayerModels
{
    private const float EMBLEM_SIZE = 0.3f;
    private const float EMBLEM_LIFT = 0.01f;

    public static Template OnBlock(FigureSet figures)
    {
        LayerEffectBehavior.SkinData[] skins = [.. BlockStyle.All.Select(style => SkinOf(style, figures))];
        return new Template("Layer", () =>
            new SceneNode("Layer").With(new LayerEffectBehavior(skins, MarkCore, AudioClip.Named("layer_peel"))));
    }

    /// <summary>
    /// Lays on the core the shell's emblems, which the block's body wears while it wears the shell, and the core's own.
    /// </summary>
    private static void MarkCore(SceneNode core, LevelBlockBehavior block)
    {
        var (shellSide, coreSide) = (EffectIcons.PlaceOnCell(0, 2), EffectIcons.PlaceOnCell(1, 2));
        core.Add(new EmblemBadges(block.MeshRenderer, () => Spots(core, block, shellSide, EMBLEM_LIFT * 2), holder: core));
        core.Add(new EmblemBadges(core.Require<MeshRenderer>(), () => Spots(core, block, coreSide, EMBLEM_LIFT)));
    }

    // On the core, or on top of what is wrapped round the block, which would hide them.
    private static IEnumerable<(Vector3, float)> Spots(SceneNode core, LevelBlockBehavior block, Vector3 side, float lift)
    {
        var height = MathF.Max(CoreShapes.TOP, block.WrapTop - (core.Position.Y - block.Node.Position.Y)) + lift;
        return block.Figure.FilledCells.ToArray().Select(cell => ((cell.ToWorld() + side) with { Y = height }, EMBLEM_SIZE));
    }

    private static LayerEffectBehavior.SkinData SkinOf(BlockStyle style, FigureSet figures)
    {
        var cores = new ShapeCache<LevelFigure>(style.Core);
        return new LayerEffectBehavior.SkinData(style.Id, Array.ConvertAll(Enum.GetValues<BlockType>(), type =>
            new LayerEffectBehavior.VisualData(type, new Template("Core", () => new SceneNode("Core").With(
                new MeshRenderer(cores[figures[type]]))))));
    }
}
