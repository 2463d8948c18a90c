namespace Tavrin.Framework.Effects;

/// <summary>Sits beside a particle system and hears when its effect is played and when it has died out.</summary>
public abstract class ParticleBehaviour : Component
{
    public virtual void OnParticleActivated() { }

    public virtual void OnParticleDisabled() { }
}
