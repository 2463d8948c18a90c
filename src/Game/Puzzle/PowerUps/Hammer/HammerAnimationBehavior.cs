namespace Tavrin.Game.Puzzle.PowerUps.Hammer;

/// <summary>The hammer's swing. The blow lands as the animation ends.</summary>
public sealed class HammerAnimationBehavior : PlacedAnimation
{
    public const string HIT = "Hit";

    /// <summary>The block under the hammer, while it swings.</summary>
    public LevelBlockBehavior? LevelBlockBehavior { get; private set; }

    public void PlayHitAnimation(Vector3 position, LevelBlockBehavior block, SimpleCallback? onCompleted)
    {
        LevelBlockBehavior ??= block;
        Play(HIT, position, onCompleted);
    }

    public void OnHitAnimationEnded()
    {
        LevelBlockBehavior = null;
        End();
    }
}
