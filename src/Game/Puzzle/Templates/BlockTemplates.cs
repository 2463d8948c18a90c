namespace Tavrin.Game.Puzzle.Templates;

/// <summary>The node tree of a block: colliders on the root, where a press looks for them, and the meshes on children.</summary>
public static class BlockTemplates
{
    private const float EMBLEM_SIZE = 0.46f;

    // An emblem pushed aside by an icon stays on its cell's tile.
    private const float MOST_PUSH = 0.2f;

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

        var block = new LevelBlockBehavior(figure, body);
        if (style.HasEmblems)
            root.Add(new EmblemBadges(body, () => EmblemSpots(block)));
        return root.With(block);
    }

    // On the tile, or on top of what is wrapped round the block, which would hide them. A block of one cell shares it with
    // its icons; elsewhere an icon that lies over part of an emblem, between two cells say, pushes it aside as far as its
    // cell allows. While the body wears a colour layer's shell, the layer's core shows the emblems, and these stay out of
    // sight under it; on a larger block with stars, the stars show them.
    private static IEnumerable<(Vector3, float)> EmblemSpots(LevelBlockBehavior block)
    {
        var cells = block.Figure.FilledCells.ToArray();
        if (Emblems.MarkOf(block.MeshRenderer.Material) != block.ColorData.Type)
            return cells.Select(cell => (cell.ToWorld() with { Y = BlockShapes.TILE_TOP + 0.01f }, EMBLEM_SIZE));

        if (EffectIcons.EmblemPlace(block) is var (place, scale))
            return [(place with { Y = HeightOn(block, BlockShapes.LIP_TOP) }, EMBLEM_SIZE * scale)];

        // A star on each cell shows the colour there, and would hide these.
        if (block.HasEffect(BlockEffectType.Stars))
            return [];

        var icons = block.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>()
            .Where(icon => icon.IsActiveInHierarchy)
            .Select(icon => (Middle: Flat(icon.Position - block.Node.Position), Radius: RadiusOf(icon))).ToList();
        return cells.Select(cell =>
        {
            var (middle, spot) = (Flat(cell.ToWorld()), Flat(cell.ToWorld()));
            foreach (var (icon, radius) in icons)
            {
                var (away, clearance) = (spot - icon, radius + EMBLEM_SIZE / 2);
                if (away.Length() is > 0.05f and var distance && distance < clearance)
                    spot += away / distance * MathF.Min(clearance - distance, MOST_PUSH);
            }

            var height = HeightOn(block, spot == middle ? BlockShapes.TILE_TOP : BlockShapes.LIP_TOP);
            return (new Vector3(spot.X, height, spot.Y), EMBLEM_SIZE);
        });
    }

    private static float HeightOn(LevelBlockBehavior block, float tile) => MathF.Max(tile, block.WrapTop) + 0.01f;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static float RadiusOf(SceneNode icon) =>
        icon.GetAllInChildren<MeshRenderer>(includeInactive: false).Select(part => part.Mesh?.Bounds.Size ?? default)
            .Select(size => MathF.Max(size.X, size.Z) / 2).DefaultIfEmpty(0).Max() * icon.WorldScale.X;
}
