namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Teaches the freeze, which takes one press.</summary>
public sealed class PUExtraTimeTutorial()
    : PowerUpTutorial(TutorialID.PUExtraTime, PUType.FreezeTimer, messageHeight: 650, "Use this booster to<br>freeze the timer.");
