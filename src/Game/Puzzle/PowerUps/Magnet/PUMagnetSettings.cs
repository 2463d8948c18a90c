/*
 * Pairs the magnet's type with the template that PUController builds for it.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Magnet;

public sealed class PUMagnetSettings : PUSettings
{
    public override PUType Type => PUType.Magnet;

    public override Template BehaviorPrefab => MagnetModel.Template;
}
