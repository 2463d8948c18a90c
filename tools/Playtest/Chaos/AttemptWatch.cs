using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;

namespace Tavrin.Playtest.Chaos;

/// <summary>
/// Checks what a double click could upset in one launch: every attempt at a level starts once and ends once, with a life at
/// stake in between, and only a loss or a quit takes a life, one at most.
/// </summary>
internal sealed class AttemptWatch
{
    private bool isOpen;
    private int? lives;
    private bool isLifeDue;
    private string? fault;

    public AttemptWatch() => LevelController.LevelScenarioChanged += OnScenario;

    public void Forget() => isOpen = false;

    public void Check()
    {
        if (SceneDirector.Active.BuildIndex <= 0)
            return;

        int lost = (lives ?? 0) - LivesSystem.Lives;
        if (lost > (isLifeDue ? 1 : 0) || LivesSystem.Lives < 0)
            fault ??= $"The lives went from {lives} to {LivesSystem.Lives}.";
        (lives, isLifeDue) = (LivesSystem.Lives, false);

        if (fault != null)
            throw new GameFaultException(fault);
    }

    private void OnScenario(LevelScenario scenario)
    {
        bool isStart = scenario == LevelScenario.LevelStarted;
        if (isStart == isOpen)
            fault ??= $"{scenario} came {(isOpen ? "in the middle of an attempt" : "after the attempt had ended")}.";
        if (isStart && !LivesSystem.IsLocked)
            fault ??= "A level started with no life at stake.";

        isOpen = isStart;
        isLifeDue |= scenario is LevelScenario.LevelFailed or LevelScenario.LevelQuit;
    }
}
