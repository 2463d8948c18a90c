namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>Steel scissors whose handles have the colour of the rope that they cut. The blades point along -Z.</summary>
public static class ScissorsModels
{
    private const float REST_ANGLE = 20;

    private static readonly Vector3 Loop = new(0.03f, 0, 0.29f);

    private static readonly Mesh Handle = new MeshBuilder().At(Loop + Vector3.UnitY * 0.03f).Torus(0.115f, 0.055f, 14, 6).Build();

    private static readonly Mesh Blade = new MeshBuilder()
        .Plate(
            Outline.Polygon([new(0, -0.52f), new(-0.075f, -0.3f), new(-0.075f, 0), new(0, 0.18f), new(0.06f, 0.18f), new(0.05f, 0)], 0.02f, 1),
            PropShapes.Steel, thickness: 0.05f)
        .Tint(PropShapes.Dark).Cylinder(0.035f, 0.1f, segments: 8)
        .At(Loop).Cylinder(0.17f + PropShapes.EDGE, 0.02f, segments: 14).Build();

    public static Template OnBlock() => new("Scissors", () =>
    {
        var scissors = new SceneNode("Scissors").Placed(Vector3.UnitY * (PropShapes.DECK + 0.05f), turn: -135)
            .Containing(Half(1, out var left), Half(-1, out var right), Bursts.Trail(out var trail));
        var flight = scissors.Add(new ScissorsMovementBehavior(left, right, AudioClip.Named("rope_cut")) { Trail = trail });
        return new SceneNode("Scissors").Containing(scissors).With(new ScissorsEffectBehavior(flight));
    });

    private static SceneNode Half(int side, out MeshRenderer handle)
    {
        var mirror = new Vector3(side, 1, 1);
        handle = new MeshRenderer(Mirrored(Handle), new Material(Color.White) { Gloss = 1, Glow = 0.2f });
        return new SceneNode("Half").With(handle).Placed(Vector3.UnitY * side * 0.02f, side * REST_ANGLE)
            .Containing(PropShapes.Model("Blade", Mirrored(Blade)));

        Mesh Mirrored(Mesh mesh) => side > 0 ? mesh : new MeshBuilder().At(Vector3.Zero, scale: mirror).Append(mesh).Build();
    }
}
