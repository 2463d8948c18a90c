namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>A lesson given inside a level. Once initialised, it decides for itself whether it is due.</summary>
public interface ITutorial
{
    TutorialID TutorialID { get; }

    bool IsActive { get; }

    bool IsFinished { get; }

    bool IsInitialised { get; }

    void Init();

    void StartTutorial();

    void FinishTutorial();

    void Unload();
}
