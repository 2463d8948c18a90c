namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>A tutorial in the scene. The controller knows it for as long as it is enabled.</summary>
public abstract class BaseTutorial(TutorialID tutorialId) : Component, ITutorial
{
    public TutorialID TutorialID => tutorialId;

    /// <summary>It initialises itself as it starts, without waiting to be activated.</summary>
    public bool AutoInitialise { get; init; }

    public bool IsInitialised { get; protected set; }

    public abstract bool IsActive { get; }

    public abstract bool IsFinished { get; }

    public abstract int Progress { get; }

    public abstract void Init();

    public abstract void StartTutorial();

    public abstract void FinishTutorial();

    public abstract void Unload();

    protected override void OnEnabled() => TutorialController.RegisterTutorial(this);

    protected override void OnStarted()
    {
        if (AutoInitialise)
            Init();
    }

    protected override void OnDisabled() => TutorialController.RemoveTutorial(this);

    // A scene disables its components before it destroys them, so by then the controller has lost sight of this one.
    protected override void OnDestroyed() => Unload();
}
