namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>The particles that the mechanics share. Each comes on a node of its own, at the height of the blocks' tops.</summary>
public static class Bursts
{
    private static readonly Mesh Twinkle = new MeshBuilder().Fill(Outline.Star(4, 0.5f, 0.16f)).Build();
    private static readonly Mesh Bang = new MeshBuilder().Fill(Outline.Star(11, 0.5f, 0.31f)).Build();
    private static readonly Mesh Puff = new MeshBuilder().SoftDisc(0.5f, 0.25f).Build();
    private static readonly Mesh Chip =
        new MeshBuilder().Slab(Outline.Polygon([new(-0.4f, -0.3f), new(0.4f, -0.4f), new(0, 0.6f)]), 0.3f).Build();
    private static readonly Material Smoke = new(Color.White) { IsLit = false, Blending = Blending.Transparent };

    /// <summary>Twinkles that fly apart and fade.</summary>
    public static ParticleSystem Sparkle(Color color, int count = 12) => Emitter("Sparkle", Twinkle, Paint.Flat, color, new()
    {
        Burst = count,
        Source = new Bounds(Paint.Up(0.4f), Vector3.Zero),
        Spread = 90,
        Speed = (2.5f, 5),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Size = (0.22f, 0.42f),
        Spin = (90, 270),
        FacesCamera = true,
    });

    /// <summary>One jagged star that leaps to its size and collapses.</summary>
    public static ParticleSystem Flash(Color color, float size, float height) => Emitter("Flash", Bang, Paint.Flat, color, new()
    {
        Burst = 1,
        Source = new Bounds(Paint.Up(height), Vector3.Zero),
        Speed = (0, 0),
        Lifetime = (0.34f, 0.34f),
        Size = (size, size),
        Spin = (20, 60),
        SizeOverLife = Curve.Through((0, 0.3f), (0.25f, 0.9f), (0.65f, 1), (1, 0)),
        FacesCamera = true,
    });

    /// <summary>Twinkles shed until it is stopped: behind a flying key, or from a burning fuse.</summary>
    public static ParticleSystem Trail(Color color, float rate, float speed) => Emitter("Trail", Twinkle, Paint.Flat, color, new()
    {
        Rate = rate,
        Loops = true,
        Spread = 100,
        Speed = (speed / 2, speed),
        Lifetime = (0.2f, 0.35f),
        Size = (0.16f, 0.3f),
        Spin = (90, 360),
        SizeOverLife = Curve.Through((0, 1), (1, 0)),
        FacesCamera = true,
    });

    /// <summary>Pieces that jump from all over an area, tumble and bounce. They are chips unless a mesh is given.</summary>
    public static ParticleSystem Debris(Color color, int count, float size, Bounds area = default, Mesh? piece = null) =>
        Emitter("Debris", piece ?? Chip, Paint.Glossy, color, new()
        {
            Burst = count,
            Source = area,
            Spread = 50,
            Speed = (3, 6.5f),
            Gravity = 18,
            Drag = 0.8f,
            Floor = 0.1f,
            Lifetime = (0.55f, 0.9f),
            Size = (size * 0.6f, size),
            Spin = (180, 540),
        });

    /// <summary>Soft balls that swell, turn to another colour and thin out: fire, smoke or frost.</summary>
    public static ParticleSystem Cloud(Color color, Color endTint, int count, float size, Bounds area = default) =>
        Emitter("Cloud", Puff, Smoke, color, new()
        {
            Burst = count,
            Source = area with { Center = area.Center + Paint.Up(0.4f) },
            Spread = 90,
            Speed = (size, size * 4),
            Drag = 4,
            Lifetime = (0.4f, 0.75f),
            Size = (size * 0.6f, size),
            SizeOverLife = Curve.Through((0, 0.5f), (0.25f, 1), (1, 1.2f)),
            EndTint = endTint.WithAlpha(0),
            FacesCamera = true,
        });

    /// <summary>Makes the others play whenever this one does.</summary>
    public static ParticleSystem Along(this ParticleSystem leader, params ParticleSystem[] others)
    {
        foreach (var other in others)
            leader.Node.AddChild(other.Node).LocalPosition = Vector3.Zero;
        return leader;
    }

    public static ParticleSystem At(this ParticleSystem particles, Vector3 localPosition)
    {
        particles.Node.LocalPosition = localPosition;
        return particles;
    }

    /// <summary>Plays where it is, outlives whatever carried it, and then destroys itself.</summary>
    public static void PlayDetached(this ParticleSystem particles)
    {
        particles.Node.SetParent(null);
        particles.PlayCase()?.SetOnDisabled(particles.Node.Destroy);
    }

    private static ParticleSystem Emitter(string name, Mesh mesh, Material material, Color color, ParticleStyle style) =>
        new SceneNode(name) { LocalPosition = Paint.Up(Paint.ABOVE_BLOCKS) }
            .Add(new ParticleSystem(mesh, material, style) { StartColor = color });
}
