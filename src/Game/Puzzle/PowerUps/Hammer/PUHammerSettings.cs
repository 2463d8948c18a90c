/*
 * Pairs the hammer's type with the template that PUController builds for it.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Hammer;

public sealed class PUHammerSettings : PUSettings
{
    public override PUType Type => PUType.Hammer;

    public override Template BehaviorPrefab => HammerModel.Template;
}
