namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Teaches the hammer.</summary>
public sealed class PUHammerTutorial() : AimedPowerUpTutorial(TutorialID.PUHammer, PUType.Hammer);
