namespace Tavrin.Game.Puzzle.Effects.Bombs;

/// <summary>A round black bomb with a burning fuse and its seconds on its face.</summary>
public static class BombModels
{
    private const float RADIUS = 0.38f;

    private static readonly Vector3 FuseTip = new(0.47f, 0.2f, 0.36f);

    private static readonly Mesh Bomb = new MeshBuilder()
        .Tint(Palette.Cream).Cylinder(RADIUS + 0.03f, 0.02f, segments: 20)
        .Tint(Color.Hex(0x2B2745)).Sphere(RADIUS, 20)
        .At(new Vector3(0.23f, 0.12f, 0.27f), new Vector3(70, 40, 0)).Tint(PropShapes.Steel).Cylinder(0.1f, 0.17f, 0.02f, 10)
        .At(Vector3.Zero).Tint(Color.Hex(0xE0B070))
        .Tube([new(0.26f, 0.14f, 0.31f), new(0.32f, 0.18f, 0.41f), new(0.4f, 0.2f, 0.43f), FuseTip], 0.032f)
        .At(FuseTip).Tint(Palette.Berry).Sphere(0.055f, 8).Build();

    public static Template OnBlock() => new("Bomb", () =>
        new SceneNode("Bomb").Containing(
                new SceneNode("Mount").Placed(Vector3.UnitY * (PropShapes.DECK + 0.1f)).Containing(
                    PropShapes.Model("Model", Bomb).As(out var model).Containing(
                        Counter.Build(Vector3.Zero, 0.38f, PropShapes.Dark, out var seconds),
                        Bursts.Trail(out var fuse).Placed(FuseTip))),
                Bursts.Explosion(out var explosion))
            .With(new BombEffectBehavior(model, seconds, explosion)
            {
                ExplosionSound = AudioClip.Named("bomb_explode"),
                TickSound = AudioClip.Named("bomb_tick"),
                Fuse = fuse,
            }));
}
