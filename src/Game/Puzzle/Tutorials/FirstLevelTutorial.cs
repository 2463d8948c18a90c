/*
 * Leads the player through the first two active blocks with a message and a swiping hand. Init
 * waits for the level to load, and StartTutorial then runs a frame later if it is the first level.
 * From there the BlockCollected handlers drive the lesson, which finishes once both blocks are
 * gone, in either order.
 */
using static Tavrin.Game.Puzzle.Tutorials.TutorialCanvasController;

namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Shows the way out for the first two blocks of level 1, every time that level is played.</summary>
public sealed class FirstLevelTutorial() : SpokenTutorial(TutorialID.FirstLevel)
{
    private LevelBlockBehavior? firstBlock;
    private LevelBlockBehavior? secondBlock;
    private TweenCase? startTweenCase;

    public string FirstMessage { get; init; } = "<color={0}>Tap</color> to unscrew!";

    public string SecondMessage { get; init; } = "<color={0}>Tap</color> to place screw!";

    /// <summary>From the middle of the screen's top edge.</summary>
    public Vector2 MessageOffset { get; init; } = new(0, -360);

    public override void Init()
    {
        // A second call would queue OnLevelLoaded again, and the blocks' handlers could then be
        // subscribed twice.
        if (IsInitialised)
            return;

        IsInitialised = true;
        LevelController.InvokeOrWait(OnLevelLoaded);
    }

    public override void StartTutorial()
    {
        // A remote override may have put any board in level 1's place.
        if (LevelController.LevelRepresentation.ActiveBlocks is not [var first, var second, ..])
            return;

        (firstBlock, secondBlock) = (first, second);
        first.BlockCollected += OnFirstBlockCollected;
        second.BlockCollected += OnSecondBlockCollected;
        PointAt(first, FirstMessage, POINTER_SWIPE_DOWN);
    }

    public override void FinishTutorial() => SaveData.isFinished = true;

    public override void Unload()
    {
        IsInitialised = false;
        // Otherwise a start that is still waiting for the next frame would run after the unload.
        startTweenCase.KillActive();
    }

    private void OnLevelLoaded()
    {
        // The index counts from zero, so 0 is level 1. The saved isFinished is not consulted here.
        if (ActiveSession.Current.DisplayLevelIndex == 0)
            startTweenCase = Tween.NextFrame(StartTutorial, unscaledTime: true);
    }

    private void PointAt(LevelBlockBehavior block, string message, int gesture)
    {
        Say(message);
        GameUI.MessageBox.ActivateTutorial();
        PlaceMessage(UIAnchorCorner.TopCenter, MessageOffset);

        // The figure's centre is relative to the block's node; Y is then replaced, to put the hand
        // level with the block's top.
        var centre = block.Node.Position + block.Figure.GetHorizontalCenterBounds().Center;
        ActivatePointer(centre with { Y = GameConsts.BLOCK_HEIGHT }, gesture);
    }

    private void OnFirstBlockCollected()
    {
        HideMessageAndPointer();
        if (secondBlock is { IsCollected: false })
            PointAt(secondBlock, SecondMessage, POINTER_SWIPE_UP);
        else
            FinishTutorial();
    }

    private void OnSecondBlockCollected()
    {
        // If the second block goes first, only the text changes and the hand stays at the first
        // block. Collecting that one then finds the second collected, and finishes the tutorial.
        if (firstBlock is { IsCollected: false })
        {
            Say(SecondMessage);
            return;
        }

        HideMessageAndPointer();
        FinishTutorial();
    }
}
