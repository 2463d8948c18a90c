namespace Tavrin.Game.Puzzle.PowerUps.Freeze;

/// <summary>Plays the "Rotate" animation of its node's animator at a spot.</summary>
public sealed class PUFreezeAnimationBehavior : PlacedAnimation
{
    public void PlayRotateAnimation(Vector3 position, SimpleCallback? onCompleted) => Play("Rotate", position, onCompleted);

    public void OnRotateAnimationEnded() => End();
}
