/*
 * Gives tutorials their saved state and the helpers to show, place and hide a message. The save
 * and the game page are looked up at first use and then kept.
 */
using Tavrin.Game.Screens.Hud;
using static Tavrin.Game.Puzzle.Tutorials.TutorialCanvasController;

namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>A tutorial that keeps its state in the save and speaks through the game page's bubble.</summary>
public abstract class SpokenTutorial(TutorialID tutorialId) : BaseTutorial(tutorialId)
{
    private const int FontSize = 52;

    /// <summary>Stands for {0} in the messages.</summary>
    public Color TextHighlightColor { get; init; } = new(1, 0, 0, 1);

    public override bool IsActive => SaveData.isActive;

    public override bool IsFinished => SaveData.isFinished;

    public override int Progress => SaveData.progress;

    /// <summary>
    /// Keyed by TutorialID, so two tutorials with the same id would share their progress.
    /// </summary>
    protected TutorialBaseSave SaveData => field ??= TutorialBaseSave.Of(TutorialID);

    protected UIGame GameUI =>
        field ??= UIController.GetPage<UIGame>() ?? throw new InvalidOperationException("A tutorial needs the game page.");

    /// <summary>
    /// Only the literal {0} is replaced, wherever it occurs, so a message without it is shown
    /// unchanged.
    /// </summary>
    protected void Say(string message) =>
        GameUI.MessageBox.Activate(message.Replace("{0}", TextHighlightColor.ToHex()), FontSize);

    protected void PlaceMessage(UIAnchorCorner corner, Vector2 offset) =>
        AlignToCorner(GameUI.MessageBox.RectTransform, corner, offset);

    protected void HideMessageAndPointer()
    {
        GameUI.MessageBox.Disable();
        ResetPointer();
    }
}
