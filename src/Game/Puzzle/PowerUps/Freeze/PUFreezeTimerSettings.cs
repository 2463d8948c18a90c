/*
 * Holds the length of a freeze and supplies a template whose node carries the behaviour that reads
 * it.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Freeze;

public sealed class PUFreezeTimerSettings : PUSettings
{
    public override PUType Type => PUType.FreezeTimer;

    public override Template BehaviorPrefab => new("Freeze", () => new SceneNode("Freeze").With(new PUFreezeTimerBehavior()));

    public float TimeFreezeDuration { get; init; } = 10;

    public override void Check(ContentCheck check)
    {
        base.Check(check);
        // A duration of zero or less fails the check.
        check.Positive(TimeFreezeDuration);
    }
}
