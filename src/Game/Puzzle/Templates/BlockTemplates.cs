namespace Tavrin.Game.Puzzle.Templates;

/// <summary>The node tree of a block: colliders on the root, where a press looks for them, and the meshes on children.</summary>
public static class BlockTemplates
{
    private const float EMBLEM_SIZE = 0.46f;

    /// <summary>
    /// A template for every shape. Each is modelled at its first use, so a skin that nobody selects costs nothing.
    /// </summary>
    public static BlockData[] For(FigureSet figures, BlockStyle style)
    {
        var shadowMaterial = Shade.ShadowMaterial();
        return [.. Enum.GetValues<BlockType>().Select(DataOf)];

        BlockData DataOf(BlockType type)
        {
            var (name, figure) = ($"Block {type}", figures[type]);
            Mesh? solid = null, shadow = null;
            return new BlockData(type, new Template(name, () => Build(
                name, figure, style,
                new MeshRenderer(solid ??= style.Model(figure)),
                new MeshRenderer(shadow ??= BlockShapes.ContactShadow(figure), shadowMaterial))));
        }
    }

    private static SceneNode Build(string name, LevelFigure figure, BlockStyle style, MeshRenderer body, MeshRenderer shadow)
    {
        shadow.ClippedWith = body;
        var root = new SceneNode(name).Containing(new SceneNode("Mesh").With(body), new SceneNode("Shadow").With(shadow));

        // Whole cells, so a press on the seam between two blocks still picks one of them.
        var cellSize = new Vector3(1, GameConsts.BLOCK_HEIGHT, 1);
        foreach (var cell in figure.FilledCells)
            root.Add(new BoxCollider(cell.ToWorld() with { Y = cellSize.Y / 2 }, cellSize));

        if (style.HasEmblems)
            root.Add(new EmblemBadges(body, () => figure.FilledCells.ToArray().Select(EmblemSpot)));
        return root.With(new LevelBlockBehavior(figure, body));
    }

    private static (Vector3, float) EmblemSpot(Vector2Int cell) =>
        (cell.ToWorld() with { Y = BlockShapes.TILE_TOP + 0.01f }, EMBLEM_SIZE);
}
