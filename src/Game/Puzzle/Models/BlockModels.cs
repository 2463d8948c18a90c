/*
 * Builds a template for each block type and a material for each board color, in the given style.
 * The templates of one Visuals call share a shadow material. Each template holds a factory that
 * assembles the body, contact shadow, colliders and optional emblems from the type's figure.
 */
namespace Tavrin.Game.Puzzle.Models;

/// <summary>Makes a skin's block templates and materials.</summary>
public static class BlockModels
{
    private const float EMBLEM_SIZE = 0.46f;

    public static BlocksVisualsData Visuals(BlockStyle style, FigureSet figures, BoardColors colors)
    {
        var shadow = Shade.ShadowMaterial();
        return new BlocksVisualsData(
            [.. Enum.GetValues<BlockType>().Select(type => new BlockData(type, Template(style, type, figures[type], shadow)))],
            [.. colors.Blocks.Select(color => new BlockColorData(color.Key, style.MaterialFor(color.Key, color.Value), color.Value))]);
    }

    private static Template Template(BlockStyle style, BlockType type, LevelFigure figure, Material shadowMaterial)
    {
        // Modelled when first built, so the skins that nobody has selected cost nothing.
        Mesh? solid = null, shadow = null;
        // The factory captures both mesh variables, so later runs create new nodes and renderers
        // but reuse the first run's meshes.
        return new Template(type.ToString(), () =>
        {
            var body = new MeshRenderer(solid ??= style.Shape(figure));
            var contact = new MeshRenderer(shadow ??= BlockShapes.ContactShadow(figure), shadowMaterial) { ClippedWith = body };
            var block = new SceneNode(type.ToString())
                .With(new LevelBlockBehavior(figure, body))
                .Containing(new SceneNode("Body").With(body), new SceneNode("Shadow").With(contact));

            // One box per filled cell leaves the gaps in the figure's outline free of colliders.
            // Centred at half of TILE_TOP, each box spans heights 0 to TILE_TOP.
            foreach (var cell in figure.FilledCells)
                block.Add(new BoxCollider(cell.ToWorld() with { Y = BlockShapes.TILE_TOP / 2 }, new Vector3(1, BlockShapes.TILE_TOP, 1)));
            if (style.HasEmblems)
                block.Add(new EmblemBadges(body, () => figure.FilledCells.ToArray().Select(EmblemSpot)));
            return block;
        });
    }

    /// <summary>
    /// The 0.01 lift keeps the emblem from coinciding with the plane at TILE_TOP.
    /// </summary>
    private static (Vector3, float) EmblemSpot(Vector2Int cell) =>
        (cell.ToWorld() with { Y = BlockShapes.TILE_TOP + 0.01f }, EMBLEM_SIZE);
}
