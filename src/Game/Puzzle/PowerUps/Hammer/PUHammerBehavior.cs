/*
 * Carries out a hammer use in two stages. ApplyToElement takes the block out of play at once and
 * starts the swing; Shatter runs when the swing ends, hides the block and plays the effects.
 * BeginWork and EndWork frame the two with the same pause reason, and the behavior can't be
 * selected again in between.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Hammer;

/// <summary>Smashes the tapped block, whatever holds or covers it.</summary>
public sealed class PUHammerBehavior(
    ParticleSystem hitParticle, HammerAnimationBehavior hammerAnimation, AudioClip? hammerHitSound)
    : PUBehavior
{
    public const string TIMER_UNIQUE_NAME = "hammer";

    private const float HIT_HEIGHT = 1.1f;

    public override void Init() => hammerAnimation.Node.SetActive(false);

    public override bool Activate() => true;

    public override bool IsSelectable() => true;

    public override bool ApplyToElement(IClickableObject clickableObject, Vector3 clickPosition)
    {
        // Other targets and blocks already collected answer false, so no unit is spent.
        if (clickableObject is not LevelBlockBehavior { IsCollected: false } block)
            return false;

        BeginWork(TIMER_UNIQUE_NAME);
        var hitPoint = block.Node.Position + block.Figure.GetHorizontalCenterBounds().Center + Vector3.UnitY * HIT_HEIGHT;
        hitParticle.StartColor = block.ColorData.Color;

        // Collected before the swing, though the block stays visible until Shatter.
        block.OnBlockCollected();
        LevelController.OnBlockDestructed(block);
        hammerAnimation.PlayHitAnimation(hitPoint, block, () => Shatter(block, hitPoint));
        return true;
    }

    private void Shatter(LevelBlockBehavior block, Vector3 hitPoint)
    {
        hitParticle.Node.SetActive(true);
        hitParticle.Node.Position = hitPoint;
        hitParticle.Play();
        block.Node.SetActive(false);
        block.DisableEffects();

        EndWork(TIMER_UNIQUE_NAME);
        // Checked only after EndWork, so the power-up is idle and its pause lifted before the
        // level completes.
        if (LevelController.LevelRepresentation.AllBlocksCleared)
            GameController.GameComplete();

        AudioController.PlaySound(AudioController.AudioClips.blockDestroy);
        if (hammerHitSound != null)
            AudioController.PlaySound(hammerHitSound);
    }
}
