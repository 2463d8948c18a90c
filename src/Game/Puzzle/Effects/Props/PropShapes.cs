namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>What the models of the effects have in common: their paints, and the dark edge that shows them on any colour.</summary>
public static class PropShapes
{
    /// <summary>The height at which an object lies on a block, clear of studs, crowns and the core of a layer.</summary>
    public const float DECK = 1.06f;

    public const float EDGE = 0.035f;

    public static readonly Color Dark = Color.Hex(0x1D1440);
    public static readonly Color Steel = Color.Hex(0xDCE3F2);
    public static readonly Color Brass = Color.Hex(0xFFC52E);

    // White, so that the vertices give the colour.
    private static readonly Material Painted = new(Color.White) { Gloss = 1 };

    /// <summary>A bevelled plate on a slightly larger dark one.</summary>
    public static MeshBuilder Plate(this MeshBuilder builder, Outline outline, Color color, float thickness = 0.09f) =>
        builder.Tint(Dark).Slab(outline.Grown(EDGE), thickness * 0.5f).Tint(color).Slab(outline, thickness * 1.6f, bevel: 0.03f, 1);

    /// <summary>A node that shows a mesh in its own vertex colours.</summary>
    public static SceneNode Model(string name, Mesh mesh) => new SceneNode(name).With(new MeshRenderer(mesh, Painted));

    public static SceneNode Placed(this SceneNode node, Vector3 position, float turn = 0)
    {
        node.LocalPosition = position;
        node.LocalEulerAngles = new Vector3(0, turn, 0);
        return node;
    }

    /// <summary>One entry for each shape. <paramref name="model"/> runs when a shape is first needed, and only then.</summary>
    public static T[] ForEveryFigure<T>(FigureSet figures, Func<LevelFigure, Mesh> model, Func<BlockType, Lazy<Mesh>, T> entry) =>
        [.. Enum.GetValues<BlockType>().Select(type => entry(type, new Lazy<Mesh>(() => model(figures[type]))))];
}
