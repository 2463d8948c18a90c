using static Tavrin.Game.Puzzle.Tutorials.TutorialCanvasController;

namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>
/// For a power-up that is first selected and then aimed at a block. Putting it away brings the first step back.
/// </summary>
public abstract class AimedPowerUpTutorial(TutorialID tutorialId, PUType powerUpType)
    : PowerUpTutorial(tutorialId, powerUpType, messageHeight: 755, "Use this booster to<br><color={0}>destroy</color> a block.")
{
    private bool showedSelectionPanel;

    public string SecondMessage { get; init; } = "<color={0}>Tap</color> on the block to destroy it!";

    /// <summary>From the middle of the screen's top edge.</summary>
    public Vector2 SecondMessageOffset { get; init; } = new(0, -340);

    protected override void Subscribe()
    {
        base.Subscribe();
        PUBehavior?.SelectStateChanged += OnSelectStateChanged;

        // The bubble takes the place of the bar's own hint.
        showedSelectionPanel = GameUI.PowerUpsUIController.ShowSelectionPanel;
        GameUI.PowerUpsUIController.ShowSelectionPanel = false;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        PUBehavior?.SelectStateChanged -= OnSelectStateChanged;
        if (showedSelectionPanel)
            GameUI.PowerUpsUIController.ShowSelectionPanel = true;
    }

    private void OnSelectStateChanged(bool isSelected)
    {
        if (!isSelected)
        {
            Highlight();
            return;
        }

        EndHighlight();
        Say(SecondMessage);
        PlaceMessage(UIAnchorCorner.TopCenter, SecondMessageOffset);
    }
}
