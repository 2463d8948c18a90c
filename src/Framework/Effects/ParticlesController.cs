/*
 * Registers particle effects by the hash of their names, plays them and retires them, all through
 * static state that lives until the controller is destroyed. The PlayParticle overloads end in
 * ActivateParticle, which makes a ParticleCase and either tracks it at once or leaves that to a
 * delayed call. A routine started by Init sweeps the tracked cases and drops those that are done.
 * Without Init effects can still start, but no sweep is started to end them.
 */
using System.Collections;

namespace Tavrin.Framework.Effects;

/// <summary>Plays a scene's particle effects and puts each away when it has died out.</summary>
[StaticUnload]
public sealed class ParticlesController(params Particle[] particles) : Component
{
    /// <summary>
    /// A finished effect may wait up to this many frames before it is put away.
    /// </summary>
    private const int FramesPerSweep = 7;

    private static readonly Dictionary<int, Particle> registerParticles = [];
    private static readonly List<ParticleCase> activeParticles = [];
    /// <summary>
    /// Starts still waiting, kept so that OnDestroyed can cancel them.
    /// </summary>
    private static readonly List<TweenCase?> delayedParticles = [];

    public static int RegisterParticle(string particleName, Template? particlePrefab) =>
        RegisterParticle(new Particle(particleName, particlePrefab));

    /// <returns>The <see cref="StableHash"/> of its name, to play it by; or -1.</returns>
    public static int RegisterParticle(Particle particle)
    {
        // The first problem found is the one reported. The name is tested before HasParticle so
        // that an empty one is never hashed.
        string? problem =
            string.IsNullOrEmpty(particle.ParticleName) ? "can't be initialized with empty name!"
            : particle.ParticlePrefab == null ? "can't be initialized without linked prefab!"
            : HasParticle(particle.ParticleName) ? $"with name {particle.ParticleName} already register!"
            : null;
        if (problem != null)
        {
            Log.Error("[Particle Controller]: Particle " + problem);
            return -1;
        }

        particle.Init();
        int hash = StableHash.Of(particle.ParticleName);
        registerParticles[hash] = particle;
        return hash;
    }

    public static bool HasParticle(string particleName) => HasParticle(StableHash.Of(particleName));

    public static bool HasParticle(int particleHash) => registerParticles.ContainsKey(particleHash);

    public static ParticleCase? PlayParticle(string particleName, float delay = 0) => HasParticle(particleName)
        ? PlayParticle(StableHash.Of(particleName), delay)
        : Refuse($"[Particles System]: Particle with type {particleName} is missing!");

    public static ParticleCase? PlayParticle(int particleHash, float delay = 0) =>
        registerParticles.TryGetValue(particleHash, out var particle)
            ? PlayParticle(particle, delay)
            : Refuse($"[Particles System]: Particle with hash {particleHash} is missing!");

    public static ParticleCase? PlayParticle(Particle? particle, float delay = 0)
    {
        if (particle == null)
            return Refuse("PlayParticle error: 'particle' cannot be null. Please provide a valid Particle instance.");

        // A Particle that was never registered can be played too, as its pool is made here. If
        // Init fails, the pool stays null and so does the result.
        particle.Init();
        var system = particle.ParticlePool?.GetPooledObject()?.Get<ParticleSystem>();
        return system == null ? null : ActivateParticle(system, delay, resetParent: true);
    }

    /// <summary>
    /// For a system the caller owns: it isn't pooled, so it keeps its parent when it ends.
    /// </summary>
    public static ParticleCase? PlayParticle(ParticleSystem? particleSystem, float delay = 0) =>
        particleSystem is { IsAlive: true }
            ? ActivateParticle(particleSystem, delay, resetParent: false)
            : Refuse("PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance.");

    public static void UnloadStatic()
    {
        delayedParticles.Clear();
        activeParticles.Clear();
        registerParticles.Clear();
    }

    public void Init()
    {
        foreach (var particle in particles)
            RegisterParticle(particle);
        StartRoutine(CheckForActiveParticles());
    }

    protected override void OnDestroyed()
    {
        // Waiting starts are cancelled before the pools go, so none fires on a destroyed copy. The
        // statics are cleared last because both loops read them.
        foreach (var start in delayedParticles)
            start.KillActive();
        foreach (var particle in registerParticles.Values)
            particle.Destroy();
        UnloadStatic();
    }

    private static ParticleCase ActivateParticle(ParticleSystem system, float delay, bool resetParent)
    {
        system.Node.SetActive(true);
        // The constructor notifies a ParticleBehaviour straight away, even if the delay holds back
        // the particles. A delay of zero or less plays at once.
        var particleCase = new ParticleCase(system, delay > 0, resetParent);
        if (delay > 0)
            StartLater(particleCase, delay);
        else
            activeParticles.Add(particleCase);
        return particleCase;
    }

    private static void StartLater(ParticleCase particleCase, float delay)
    {
        // Declared before the call so that the lambda can refer to its own tween and take it off
        // the list.
        TweenCase? start = null;
        start = Tween.DelayedCall(delay, () =>
        {
            delayedParticles.Remove(start);
            // The effect may have been stopped or destroyed during the wait; it is then neither
            // played nor tracked.
            if (particleCase.IsForceStopped || !particleCase.ParticleSystem.IsAlive)
                return;

            particleCase.ParticleSystem.Play();
            activeParticles.Add(particleCase);
        });
        delayedParticles.Add(start);
    }

    private static IEnumerator CheckForActiveParticles()
    {
        while (true)
        {
            for (int frame = 0; frame < FramesPerSweep; frame++)
                yield return null;
            // Going backwards keeps the index right when an entry is removed, and also when a
            // Disabled handler plays a new effect, which is added at the end.
            for (int i = activeParticles.Count - 1; i >= 0; i--)
            {
                if (TryFinish(activeParticles[i]))
                    activeParticles.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// True means the case can leave the list. A destroyed system leaves without any callback, and
    /// one stopped by force or past its duration has its emission stopped without OnDisable. One
    /// that has died out by itself goes through OnDisable, which switches the node off and tells
    /// the listeners.
    /// </summary>
    private static bool TryFinish(ParticleCase particleCase)
    {
        var system = particleCase.ParticleSystem;
        if (!system.IsAlive)
            return true;

        if (particleCase.IsForceDisabledRequired())
            system.Stop();
        else if (system.HasLiveParticles)
            return false;
        else
            Log.Guard(particleCase.OnDisable);
        return true;
    }

    /// <summary>
    /// Returns null so that the play methods can log and give up in a single expression.
    /// </summary>
    private static ParticleCase? Refuse(string error)
    {
        Log.Error(error);
        return null;
    }
}
