namespace Tavrin.Game.Puzzle.Effects.Arrows;

/// <summary>The two-headed arrow across a block that moves one way only.</summary>
public static class ArrowModels
{
    private static readonly Mesh Arrow = new MeshBuilder().Plate(
        Outline.Polygon(
            [
                new(0, 0.41f), new(-0.25f, 0.13f), new(-0.09f, 0.13f), new(-0.09f, -0.13f), new(-0.25f, -0.13f),
                new(0, -0.41f), new(0.25f, -0.13f), new(0.09f, -0.13f), new(0.09f, 0.13f), new(0.25f, 0.13f),
            ],
            radius: 0.025f, segments: 2),
        Palette.Cream).Build();

    public static Template OnBlock() => new("Fixed Direction", () =>
    {
        var arrow = PropShapes.Model("Arrow", Arrow).Placed(Vector3.UnitY * PropShapes.DECK);
        var slicer = arrow.Add(new ModelSlicer(arrow.Require<MeshRenderer>(), new Bounds(default, new Vector3(9, 9, 0.02f))));
        return new SceneNode("Fixed Direction").Containing(arrow).With(new FixedDirectionEffectBehavior(arrow, slicer));
    });
}
