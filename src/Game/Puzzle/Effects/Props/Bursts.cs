namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>The showers of pieces that the effects throw.</summary>
public static class Bursts
{
    private static readonly Mesh Chip = new MeshBuilder().Box(new Vector3(1, 0.5f, 1)).Build();
    private static readonly Mesh Spark = new MeshBuilder().Fill(Outline.Star(4, 0.7f, 0.22f)).Build();
    private static readonly Mesh Puff = new MeshBuilder().SoftDisc(0.5f, 0.25f).Build();

    /// <summary>Solid bits that tumble to the floor.</summary>
    public static SceneNode Chips(Color color, int count, out ParticleSystem system, Vector3 area = default) =>
        Emitter(system = new ParticleSystem(Chip, new Material(color) { Gloss = 1 }, new ParticleStyle
        {
            Burst = count,
            Source = new Bounds(default, area),
            Spread = 55,
            Speed = (3, 6),
            Gravity = 18,
            Floor = 0.1f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.12f, 0.28f),
            Spin = (180, 540),
        }));

    public static SceneNode Sparkles(int count, out ParticleSystem system) =>
        Emitter(system = Sparks(new ParticleStyle { Burst = count, Spread = 85, Speed = (2, 4), Drag = 4, Size = (0.2f, 0.4f) }));

    /// <summary>Sparks that go on until they are stopped: a fuse, or the wake of something flying.</summary>
    public static SceneNode Trail(out ParticleSystem system) =>
        Emitter(system = Sparks(new ParticleStyle
        {
            Rate = 26,
            Loops = true,
            Spread = 80,
            Speed = (0.4f, 1),
            Lifetime = (0.2f, 0.35f),
            Size = (0.14f, 0.26f),
        })).Placed(Vector3.Zero);

    public static SceneNode Explosion(out ParticleSystem system)
    {
        var fire = new Material(Color.Hex(0xFFD25A)) { IsLit = false, Blending = Blending.Transparent };
        system = new ParticleSystem(Puff, fire, new ParticleStyle
        {
            Burst = 26,
            Spread = 100,
            Speed = (3, 9),
            Drag = 5,
            Lifetime = (0.45f, 0.8f),
            Size = (1, 2),
            SizeOverLife = Curve.Through((0, 0.4f), (0.3f, 1)),
            EndTint = new Color(0.9f, 0.2f, 0.15f, 0),
            FacesCamera = true,
        });
        return Emitter(system).Containing(Chips(Palette.Ink, 18, out _).Placed(Vector3.Zero));
    }

    /// <summary>Plays the system apart from its owner, which may be gone before the last piece has fallen.</summary>
    public static void PlayDetached(this ParticleSystem system)
    {
        system.Node.SetParent(null);
        system.PlayCase()?.SetOnDisabled(system.Node.Destroy);
    }

    public static ParticleSystem Sparks(ParticleStyle style) =>
        new(Spark, new Material(Color.Hex(0xFFE680)) { IsLit = false }, style with { FacesCamera = true });

    private static SceneNode Emitter(ParticleSystem system) =>
        new SceneNode("Particles").With(system).Placed(Vector3.UnitY * PropShapes.DECK);
}
