/*
 * Keeps a static list of tutorials and lets static callers fetch one by id, while the scene's
 * component instance supplies the skip flag and starts the tutorial canvas. A lookup passes its
 * match through ActivateTutorial, which initialises it on demand and finishes it at once when
 * skipping is on. Init has to run before lookups, since the skip flag is false until then.
 * Destroying the current instance unloads the tutorials and resets the static state.
 */
namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Keeps the scene's tutorials, and hands them out by id.</summary>
[StaticUnload]
public sealed class TutorialController(TutorialCanvasController tutorialCanvasController) : Component
{
    private static readonly List<ITutorial> registeredTutorials = [];
    private static TutorialController? tutorialController;
    private static bool isTutorialSkipped;

    public static void RegisterTutorial(ITutorial tutorial)
    {
        if (!registeredTutorials.Contains(tutorial))
            registeredTutorials.Add(tutorial);
    }

    public static void RemoveTutorial(ITutorial tutorial) => registeredTutorials.Remove(tutorial);

    /// <summary>The first tutorial with that id, activated.</summary>
    public static ITutorial? GetTutorial(TutorialID tutorialId)
    {
        foreach (var tutorial in registeredTutorials)
        {
            if (tutorial.TutorialID != tutorialId)
                continue;

            ActivateTutorial(tutorial);
            return tutorial;
        }

        return null;
    }

    /// <summary>
    /// Null is let through and does nothing. Init comes before FinishTutorial, so skipping doesn't
    /// finish a tutorial that was never set up.
    /// </summary>
    public static void ActivateTutorial(ITutorial? tutorial)
    {
        if (tutorial is { IsInitialised: false })
            tutorial.Init();
        if (isTutorialSkipped)
            tutorial?.FinishTutorial();
    }

    public static void UnloadStatic()
    {
        registeredTutorials.Clear();
        (tutorialController, isTutorialSkipped) = (null, false);
    }

    public void Init()
    {
        tutorialController = this;
        isTutorialSkipped = TutorialHelper.IsTutorialSkipped();
        tutorialCanvasController.Init();
    }

    protected override void OnDestroyed()
    {
        // If a newer controller has already taken over in Init, the list and flag belong to it and
        // must survive this one's destruction.
        if (tutorialController != this)
            return;

        // Unload must not register or remove tutorials, because List.ForEach throws when its list
        // changes during the loop.
        registeredTutorials.ForEach(tutorial => tutorial.Unload());
        UnloadStatic();
    }
}
