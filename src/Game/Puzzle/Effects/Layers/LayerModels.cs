namespace Tavrin.Game.Puzzle.Effects.Layers;

/// <summary>The core that stands out of a layered block's shell, in the colour that the block will have afterwards.</summary>
public static class LayerModels
{
    private const float CORE_TOP = 0.83f;
    private const float SHELL_WIDTH = 0.185f;

    public static Template OnBlock(FigureSet figures)
    {
        var cores = PropShapes.ForEveryFigure(figures, Core, (type, mesh) =>
            new LayerEffectBehavior.VisualData(type, new Template("Core", () => Build(mesh.Value, figures[type]))));
        LayerEffectBehavior.SkinData[] skins = [.. BlockStyle.All.Select(style => new LayerEffectBehavior.SkinData(style.Id, cores))];
        return new Template("Layer", () => new SceneNode("Layer").With(new LayerEffectBehavior(skins, AudioClip.Named("layer_peel"))));
    }

    private static SceneNode Build(Mesh mesh, LevelFigure figure)
    {
        var core = new MeshRenderer(mesh);
        var spots = figure.FilledCells.ToArray().Select(cell => (cell.ToWorld() with { Y = CORE_TOP + 0.01f }, 0.36f));
        return new SceneNode("Core").With(core, new EmblemBadges(core, () => spots));
    }

    // The dark step at its foot parts it from a shell of a similar colour.
    private static Mesh Core(LevelFigure figure) => new MeshBuilder().Extrude(
        FigureOutline.Rounded(figure, 0.3f).Grown(-SHELL_WIDTH),
        new Profile()
            .To(0.025f, 0.5f, Shade.Of(0.3f)).To(0.025f, CORE_TOP - 0.06f, Shade.Of(0.3f)).To(0, CORE_TOP - 0.06f, Shade.Of(0.3f))
            .Arc(-0.06f, CORE_TOP - 0.06f, 0.06f, 0, 90, 2, Color.White)).Build();
}
