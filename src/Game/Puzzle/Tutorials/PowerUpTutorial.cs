using Tavrin.Game.Screens.PowerUpBar;
using static Tavrin.Game.Puzzle.Tutorials.TutorialCanvasController;

namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>On the level that unlocks a power-up, locks the board, points at its button and gives one use for free.</summary>
/// <param name="messageHeight">Of the first message, above the screen's bottom edge.</param>
public abstract class PowerUpTutorial(TutorialID tutorialId, PUType powerUpType, float messageHeight, string firstMessage)
    : SpokenTutorial(tutorialId)
{
    private PUUIBehavior? powerUpPanel;
    private int storedAmount;
    private bool isHighlighting;
    private Vector3 pointedAt;
    private TweenCase? startTweenCase;

    public string FirstMessage { get; init; } = firstMessage;

    /// <summary>From the button to the hand, in the world.</summary>
    public Vector3 PointerOffset { get; init; } = new(0, 0, 0.4f);

    protected PUBehavior? PUBehavior { get; private set; }

    protected bool IsPUUsed { get; private set; }

    public override void Init()
    {
        if (IsInitialised)
            return;

        IsInitialised = true;
        if (IsFinished)
            return;

        PUBehavior = PUController.GetPowerUpBehavior(powerUpType);
        if (ActiveSession.Current.MaxReachedLevelIndex + 1 == PUBehavior?.Settings.RequiredLevel)
            StartTutorial();
    }

    public override void StartTutorial()
    {
        // With no button to press, a locked board would never open again.
        powerUpPanel = GameUI.PowerUpsUIController.GetPanel(powerUpType);
        if (powerUpPanel is not { IsActive: true, IsLocked: false })
            return;

        RaycastController.Disable();
        IsPUUsed = false;
        var stock = powerUpPanel.Settings.Save;
        storedAmount = stock.Amount = Math.Max(stock.Amount, 1);
        powerUpPanel.Redraw();
        Subscribe();
        startTweenCase = Tween.NextFrame(Highlight, unscaledTime: true);
    }

    public override void FinishTutorial()
    {
        if (IsFinished)
            return;

        // The unit that was spent comes back on top of any that were bought or won meanwhile.
        SaveData.isFinished = true;
        int refunded = PUController.GetPUAmount(powerUpType) + (IsPUUsed ? 1 : 0);
        PUController.SetPowerUpAmount(powerUpType, Math.Max(storedAmount, refunded));
    }

    public override void Unload()
    {
        IsInitialised = isHighlighting = false;
        startTweenCase.KillActive();
        Unsubscribe();
    }

    protected virtual void Subscribe()
    {
        PUController.Used += OnPowerUpUsed;
        RaycastController.OnInputActivated += KeepBoardLocked;
    }

    protected virtual void Unsubscribe()
    {
        PUController.Used -= OnPowerUpUsed;
        RaycastController.OnInputActivated -= KeepBoardLocked;
    }

    /// <summary>Leaves the player nothing to press but the power-up's button.</summary>
    protected void Highlight()
    {
        if (powerUpPanel?.Node is not RectNode button)
            return;

        isHighlighting = true;
        RaycastController.Disable();
        Say(FirstMessage);
        GameUI.MessageBox.ActivateTutorial();
        PlaceMessage(UIAnchorCorner.BottomCenter, new Vector2(0, messageHeight));
        ActivateTutorialCanvas(button, createDummy: true, fadeImage: true);
        PointAt(button);
    }

    protected void EndHighlight()
    {
        isHighlighting = false;
        startTweenCase.KillActive();
        ResetTutorialCanvas();
        RaycastController.Enable();
    }

    // The bar moves up when the banner arrives. The hand goes with it, and goes on beckoning.
    protected override void OnLateUpdate()
    {
        if (isHighlighting && powerUpPanel?.Node is RectNode button && button.Position != pointedAt)
            MovePointer(SpotFor(button));
    }

    private void PointAt(RectNode button) => ActivatePointer(SpotFor(button), POINTER_SHOW_PU);

    /// <summary>Where the hand stands to point at the button; the button's place is kept, to see when it moves.</summary>
    private Vector3 SpotFor(RectNode button)
    {
        pointedAt = button.Position;
        var onTheTable = Camera.Main is { } camera
            ? camera.ScreenToWorld(button.ScreenRect.Center, depth: camera.Node.Position.Y)
            : Vector3.Zero;
        return onTheTable + PointerOffset;
    }

    // A revive opens the board, which must stay shut for as long as it is dimmed.
    private void KeepBoardLocked()
    {
        if (isHighlighting)
            RaycastController.Disable();
    }

    private void OnPowerUpUsed(PUType usedType)
    {
        if (usedType != powerUpType)
            return;

        IsPUUsed = true;
        Unsubscribe();
        HideMessageAndPointer();
        EndHighlight();
        FinishTutorial();
    }
}
