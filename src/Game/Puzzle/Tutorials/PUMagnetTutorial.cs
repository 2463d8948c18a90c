namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Teaches the magnet.</summary>
public sealed class PUMagnetTutorial() : AimedPowerUpTutorial(TutorialID.PUMagnet, PUType.Magnet);
