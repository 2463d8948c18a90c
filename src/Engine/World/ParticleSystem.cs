using System.Runtime.InteropServices;

namespace Tavrin.Engine.World;

/// <summary>What becomes of the particles in flight when their system is stopped.</summary>
public enum ParticleStopBehavior
{
    StopEmitting,
    StopEmittingAndClear,
}

/// <summary>
/// Throws copies of a small mesh, which then fly on their own in world space, on game time. Playing, stopping and
/// <see cref="HasLiveParticles"/> take in the systems on the nodes below this one, so one effect can be several systems.
/// </summary>
public sealed class ParticleSystem(Mesh mesh, Material material, ParticleStyle style) : Renderer(mesh, material)
{
    private const float Bounce = 0.4f;

    private readonly List<LiveParticle> particles = [];
    private readonly List<ParticleSystem> family = [];
    private float elapsed;
    private float owed;

    public ParticleStyle Style => style;

    /// <summary>The colour given to new particles; it multiplies the material's.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool PlaysOnEnable { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>True while this system, or one below it, still throws particles or has some in flight.</summary>
    public bool HasLiveParticles =>
        Family().Exists(static system => system.IsActiveAndEnabled && (system.IsEmitting || system.particles.Count > 0));

    public ReadOnlySpan<LiveParticle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts over. The first particles come later in the frame, so the node can still be put in place.</summary>
    public void Play()
    {
        foreach (var system in Family())
            system.Begin();
    }

    public void Stop(ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        foreach (var system in Family())
            system.Halt(behavior);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Halt(ParticleStopBehavior.StopEmittingAndClear);
    }

    protected override void OnLateUpdate()
    {
        if (particles.Count > 0)
            Fly(Time.Delta);
        if (IsEmitting)
            Emit(Time.Delta);
    }

    private List<ParticleSystem> Family()
    {
        family.Clear();
        return Node.GetAllInChildren(includeInactive: false, family);
    }

    private void Begin() => (IsEmitting, elapsed, owed) = (true, 0, style.Burst);

    private void Halt(ParticleStopBehavior behavior)
    {
        IsEmitting = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear)
            particles.Clear();
    }

    private void Emit(float seconds)
    {
        owed += style.Rate * (style.Loops ? seconds : MathF.Min(seconds, style.Duration - elapsed));
        elapsed += seconds;
        for (; owed >= 1; owed--)
            particles.Add(NewParticle());
        IsEmitting = style.Rate > 0 && (style.Loops || elapsed < style.Duration);
    }

    private LiveParticle NewParticle()
    {
        float scale = Node.WorldScale.X;
        float spin = Draw(style.Spin) * Scalar.DegreesToRadians;
        return new LiveParticle
        {
            Position = Node.TransformPoint(style.Source.Min + style.Source.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value)),
            Velocity = (Node.Rotation * Rotations.LookAlong(style.Direction)).Rotate(InsideCone()) * Draw(style.Speed) * scale,
            SpinAxis = style.FacesCamera ? Vector3.UnitY : Rng.OnUnitSphere,
            Angle = spin == 0 ? 0 : Rng.Value * MathF.Tau,
            Spin = spin,
            Size = Draw(style.Size) * scale,
            Lifetime = Draw(style.Lifetime),
            Color = StartColor,
        };
    }

    private Vector3 InsideCone()
    {
        float along = Rng.Range(MathF.Cos(style.Spread * Scalar.DegreesToRadians), 1f);
        return new Vector3(Planar.Direction(Rng.Value * 360) * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);
    }

    private void Fly(float seconds)
    {
        float slowing = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * style.Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            if (style.Floor is { } floor && particle.Position.Y < floor && particle.Velocity.Y < 0)
                (particle.Position.Y, particle.Velocity.Y) = (floor, -particle.Velocity.Y * Bounce);
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
}
