namespace Tavrin.Game.Puzzle.Effects.Arrows;

/// <summary>
/// The two-headed arrow on a block that slides one way only. It is one cell long, along Z, until it is stretched.
/// </summary>
public static class ArrowModels
{
    /// <summary>The top of the arrow that lies along its block.</summary>
    public const float WRAP_TOP = Paint.ABOVE_BLOCKS + THICKNESS + 0.01f;

    private const float THICKNESS = 0.07f;
    private const float TIP = 0.47f;
    private const float NECK = 0.17f;
    private const float HEAD = 0.25f;
    private const float SHAFT = 0.085f;

    private static readonly Mesh Arrow = Model();

    public static Template OnBlock() => new("Fixed Direction", () =>
    {
        var arrow = Paint.Model("Arrow", Arrow, Paint.Up(Paint.ABOVE_BLOCKS));
        var slicer = arrow.Add(new ModelSlicer(arrow.Require<MeshRenderer>(), new Bounds(Vector3.Zero, new Vector3(4, 4, 0.1f))));
        return new SceneNode("Fixed Direction").Containing(arrow).With(new FixedDirectionEffectBehavior(arrow, slicer));
    });

    private static Mesh Model()
    {
        Vector2[] half = [new(SHAFT, NECK), new(HEAD, NECK), new(0, TIP), new(-HEAD, NECK), new(-SHAFT, NECK)];
        var outline = Outline.Polygon([.. half, .. half.Select(corner => -corner)], 0.04f, 2);
        return new MeshBuilder().InkedSlab(outline, Shade.Of(1.1f), THICKNESS, 0.025f).Build();
    }
}
