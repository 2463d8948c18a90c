/*
 * Ties a particle template to a pool that is built on first need. Init can be called by
 * registration or by the first play, and Play goes through ParticlesController.
 */
namespace Tavrin.Framework.Effects;

/// <summary>A named particle template, with the pool of its copies.</summary>
public sealed class Particle(string particleName, Template? particlePrefab)
{
    public string ParticleName => particleName;

    public Template? ParticlePrefab => particlePrefab;

    /// <summary>The template carries a <see cref="ParticleBehaviour"/>.</summary>
    public bool SpecialBehaviour { get; private set; }

    public Pool? ParticlePool { get; private set; }

    /// <summary>
    /// Safe to repeat: an existing pool is kept, which lets PlayParticle call this on every play.
    /// </summary>
    public void Init()
    {
        if (string.IsNullOrEmpty(particleName))
            Log.Error("[Particles]: Particle name can't be empty!");
        else if (particlePrefab == null)
            Log.Error($"[Particles]: Prefab isn't linked for {particleName} particle");
        else
            ParticlePool ??= CreatePool(particlePrefab);
    }

    public ParticleCase? Play(float delay = 0) => ParticlesController.PlayParticle(this, delay);

    public void Destroy()
    {
        ParticlePool?.Destroy();
        // Cleared so that a later Init builds a new pool.
        ParticlePool = null;
    }

    private Pool CreatePool(Template prefab)
    {
        // One copy is built just to see which components the template carries. A missing
        // ParticleSystem is logged but the pool is still made, and playing then returns null.
        var sample = prefab.Build();
        SpecialBehaviour = sample.Get<ParticleBehaviour>() != null;
        if (sample.Get<ParticleSystem>() == null)
            Log.Error($"[Particles]: Particle ({particleName}) prefab doesn't contain a ParticleSystem component!");
        return new Pool(prefab, "Particle_" + particleName);
    }
}
