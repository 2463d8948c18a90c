/*
 * Shows the magnet, runs its sparks and hides it again. PlayAnimation starts the entrance, whose
 * clip calls ActivateParticle; StopAnimation ends the sparks and triggers the exit, whose clip
 * calls OnDisappeared.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Magnet;

/// <summary>The magnet's coming and going, and the sparks that it draws in between.</summary>
public sealed class MagnetVisualsBehavior(ParticleSystem magnetParticleSystem) : Component
{
    public const string APPEAR = "Appear";
    public const string DISAPPEAR = "Disappear";
    public const string DEFAULT = "Default";

    private Animator Animator => Node.Require<Animator>();

    public void PlayAnimation(Vector3 position)
    {
        Node.SetActive(true);
        Node.Position = position;
        Animator.Play(APPEAR);
    }

    public void ActivateParticle() => magnetParticleSystem.Play();

    public void StopAnimation()
    {
        magnetParticleSystem.Stop();
        Animator.SetTrigger(DISAPPEAR);
    }

    public void OnDisappeared()
    {
        // Leaves the animator in its resting state, not at the end of the exit, before the node
        // goes inactive.
        Animator.Play(DEFAULT);
        Node.SetActive(false);
    }
}
