namespace Tavrin.Game.Puzzle.Models;

/// <summary>What sets one level skin's blocks apart: their shape and their surface.</summary>
/// <param name="Id">The id of the skin that is made in this style.</param>
/// <param name="Core">The inner colour of a layered block.</param>
public sealed record BlockStyle(
    string Id, Func<LevelFigure, Mesh> Shape, Func<LevelFigure, Mesh> Core, float Gloss, float Glow = 0, bool HasEmblems = false)
{
    public static IReadOnlyList<BlockStyle> All { get; } =
    [
        new("bricks", BlockShapes.Brick, CoreShapes.Brick, Gloss: 1),
        new("emblems", BlockShapes.Tile, CoreShapes.Tile, Gloss: 0.8f, HasEmblems: true),
        new("gems", BlockShapes.Gem, CoreShapes.Gem, Gloss: 1.25f, Glow: 0.2f),
        new("jelly", BlockShapes.Jelly, CoreShapes.Jelly, Gloss: 1.1f, Glow: 0.4f),
    ];

    public Mesh Model(LevelFigure figure) => Shade.WithSheen(Shape(figure));

    public Material MaterialFor(BlockColor type, Color color)
    {
        var material = new Material(color) { Gloss = Gloss, Glow = Glow };
        if (HasEmblems)
            Emblems.Mark(material, type);
        return material;
    }
}
