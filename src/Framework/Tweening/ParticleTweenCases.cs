/*
 * Turns the end of a particle system into a tween's completion by asking on each step whether live
 * particles are left.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Waits for a particle system.</summary>
public static class ParticleTweenCases
{
    /// <summary>
    /// The duration is float.MaxValue so that the condition ends the wait; a system with no
    /// particles yet at the first step ends it there.
    /// </summary>
    public static TweenCase WaitForEnd(
        this ParticleSystem system,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SystemTweenCases.Until(system.Node, () => !system.HasLiveParticles)
            .Start(float.MaxValue, delay, unscaledTime, updateMethod);
}
