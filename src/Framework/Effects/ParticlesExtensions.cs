namespace Tavrin.Framework.Effects;

public static class ParticlesExtensions
{
    /// <summary>Plays a system that is already in the scene, and has the controller track it to its end.</summary>
    public static ParticleCase? PlayCase(this ParticleSystem? particleSystem, float delay = 0) =>
        ParticlesController.PlayParticle(particleSystem, delay);
}
