/*
 * Builds the bomb that sits on a block, from one mesh that is made once and shared by all the
 * bombs. OnBlock gives a template whose lambda assembles the nodes, the seconds, the burning fuse
 * and the blast, and hands them to the BombEffectBehavior that runs them. Sizes hang on RADIUS,
 * SQUASH and FuseEnd, so that the counter, the fuse and its sparks stay in line with the mesh.
 */
namespace Tavrin.Game.Puzzle.Effects.Bombs;

/// <summary>A round black bomb with its seconds on its belly, a fuse that sparks, and its blast.</summary>
public static class BombModels
{
    private const float RADIUS = 0.39f;
    private const float SQUASH = 0.6f;

    private static readonly Vector3 FuseEnd = new(0.47f, 0.2f, 0.3f);
    /// <summary>
    /// Static fields are set in the order of the text, so FuseEnd has to stay above this one: Model
    /// reads it and would otherwise get zero.
    /// </summary>
    private static readonly Mesh Bomb = Model();

    public static Template OnBlock() => new("Bomb", () =>
    {
        // The squashed sphere reaches 0.39 * 0.6 = 0.234 high, and the digits lie 0.02 above that.
        var seconds = Counter.Create(new Vector3(0, RADIUS * SQUASH + 0.02f, -0.07f), height: 0.4f, width: 0.6f);
        var fuse = Bursts.Trail(Palette.Gold, rate: 22, speed: 0.9f).At(FuseEnd);
        var model = Paint.Model("Model", Bomb).Containing(seconds.Node, fuse.Node);
        // The behaviour throbs the model but reports the model's parent as its Icon, so this node
        // has to stay directly between the two.
        var icon = new SceneNode("Icon") { LocalPosition = Paint.Up(Paint.ABOVE_BLOCKS + 0.08f) }.Containing(model);
        var blast = Blast();
        return new SceneNode("Bomb").Containing(icon, blast.Node).With(new BombEffectBehavior(model, seconds, blast)
        {
            Fuse = fuse,
            TickSound = AudioClip.Named("bomb_tick"),
            ExplosionSound = AudioClip.Named("bomb_explode"),
        });
    });

    private static ParticleSystem Blast() => Bursts.Flash(Palette.Orange, 4.2f, height: 0.3f).Along(
        Bursts.Flash(Palette.Gold, 3.1f, height: 0.4f),
        Bursts.Flash(Palette.Cream, 1.9f, height: 0.5f),
        Bursts.Cloud(Palette.Orange, Paint.Iron, 14, 1.2f, new Bounds(Paint.Up(-0.3f), new Vector3(1.4f, 0, 1.4f))),
        Bursts.Debris(Paint.Iron, 14, 0.3f),
        Bursts.Sparkle(Palette.Gold, 18));

    private static Mesh Model()
    {
        var squashed = new Vector3(1, SQUASH, 1);
        Vector3[] fuse =
            [new(0.24f, 0.12f, 0.31f), new(0.3f, 0.15f, 0.4f), new(0.38f, 0.18f, 0.43f), new(0.45f, 0.2f, 0.39f), FuseEnd];
        return new MeshBuilder()
            .Tint(Palette.Cream).Fill(Outline.Circle(RADIUS + 0.03f, 24))
            .Tube(fuse, 0.032f)
            .At(Vector3.Zero, default, squashed).Tint(Color.Hex(0x2F2C4A)).Sphere(RADIUS, 24)
            .At(new Vector3(0.23f, 0.1f, 0.29f), new Vector3(90, 38, 0))
            .Tint(Palette.GoldShade).Cylinder(0.105f, 0.16f, 0.03f, 10)
            .At(FuseEnd).Tint(Palette.Berry).Sphere(0.05f, 8)
            .At(new Vector3(-0.18f, 0.19f, 0.2f), Paint.Yaw(48), new Vector3(0.5f, 0.2f, 1))
            .Tint(Palette.Lavender).Sphere(0.09f, 10)
            .Build();
    }
}
