namespace Tavrin.Game.Puzzle.Templates;

/// <summary>The node tree of a block: colliders on the root, where a press looks for them, and the mesh on a child.</summary>
public static class BlockTemplates
{
    /// <summary>A template for every shape.</summary>
    /// <param name="model">A figure's mesh, with the middle of its point (0, 0) at the origin. Asked once, at first use.</param>
    public static BlockData[] For(FigureSet figures, Func<LevelFigure, Mesh> model) =>
    [
        .. Enum.GetValues<BlockType>().Select(type =>
        {
            var mesh = new Lazy<Mesh>(() => model(figures[type]));
            return new BlockData(type, new Template($"Block {type}", () => Build(type, figures[type], mesh.Value)));
        }),
    ];

    private static SceneNode Build(BlockType type, LevelFigure figure, Mesh mesh)
    {
        var renderer = new MeshRenderer(mesh);
        var root = new SceneNode($"Block {type}").Containing(new SceneNode("Mesh").With(renderer));

        // Whole cells, so a press on the seam between two blocks still picks one of them.
        var cellSize = new Vector3(1, GameConsts.BLOCK_HEIGHT, 1);
        foreach (var cell in figure.FilledCells)
            root.Add(new BoxCollider(cell.ToWorld() with { Y = cellSize.Y / 2 }, cellSize));

        return root.With(new LevelBlockBehavior(figure, renderer));
    }
}
