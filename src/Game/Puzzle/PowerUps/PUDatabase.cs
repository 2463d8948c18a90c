/*
 * Holds the list of power-ups that PUController.Init builds from, and checks its content.
 */
namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>The power-ups, in the order of the bar: content/powerups.json.</summary>
public sealed record PUDatabase(PUSettings[] PowerUps, AudioClip? ActivateSound = null) : IChecked
{
    public const string FileName = "powerups.json";

    public void Check(ContentCheck check)
    {
        check.Each(PowerUps);
        // Hammer, Magnet, Hammer gives 2 kinds for 3 entries and is refused; PUController.Init
        // would throw on adding the second Hammer to its dictionary.
        int kinds = PowerUps.DistinctBy(entry => entry.Type).Count();
        check.Require(kinds == PowerUps.Length, nameof(PowerUps), "lists a kind twice.");
    }
}
