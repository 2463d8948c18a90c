namespace Tavrin.Game.Puzzle.Effects.Combined;

/// <summary>A bolted plate over the seam between two combined blocks.</summary>
public static class BridgeModels
{
    private const float LIFT = 0.07f;

    private static readonly Mesh Half = new MeshBuilder()
        .At(0, LIFT, 0.27f).Tint(Shade.Of(1.12f)).Slab(Outline.Rectangle(0.4f, 0.54f, 0.14f), 0.12f, bevel: 0.035f, 1).Build();

    private static readonly Mesh Ironwork = BuildIronwork();

    private static readonly Template Bridge = new("Bridge", () =>
    {
        var (halfA, halfB) = (new MeshRenderer(Half), new MeshRenderer(Half));
        return PropShapes.Model("Bridge", Ironwork).Containing(
                new SceneNode("Half A").With(halfA),
                new SceneNode("Half B").With(halfB).Placed(Vector3.Zero, turn: 180),
                Bursts.Chips(PropShapes.Steel, 6, out var bolts).Placed(Vector3.Zero))
            .With(new CombinedEffectVisuals(halfA, halfB, bolts));
    });

    public static Template OnBlock() => new("Combined", () => new SceneNode("Combined").With(new CombinedEffectBehavior(Bridge)));

    private static Mesh BuildIronwork()
    {
        var builder = new MeshBuilder()
            .At(0, LIFT, 0).Tint(PropShapes.Dark).Slab(Outline.Rectangle(0.4f, 1.08f, 0.14f).Grown(PropShapes.EDGE), 0.04f)
            .At(0, LIFT + 0.07f, 0).Plate(Outline.Rectangle(0.13f, 0.66f, 0.05f, 2), PropShapes.Steel, thickness: 0.05f);
        foreach (float end in (float[])[-0.33f, 0.33f])
            builder.At(0, LIFT + 0.1f, end).Plate(Outline.Circle(0.115f, 6), PropShapes.Steel, thickness: 0.07f);
        return builder.Build();
    }
}
