namespace Tavrin.Game.Puzzle;

public delegate void LevelScenarioDelegate(LevelScenario scenario);

/// <summary>The start of an attempt, and the three ways that it can end.</summary>
public enum LevelScenario
{
    LevelStarted = 0,
    LevelCompleted = 1,
    LevelFailed = 2,
    LevelQuit = 3,
}
