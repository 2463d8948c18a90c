/*
 * Holds the tutorial bubble, made in the constructor so that a page can place RectTransform in its
 * tree. Init must come before Activate, since it gives the bounce effect its node; it also leaves
 * the bubble hidden.
 */
using Tavrin.Game.Puzzle.Tutorials;

namespace Tavrin.Game.Screens.Hud;

/// <summary>The bubble above the board in which tutorials speak.</summary>
public sealed class MessageBox
{
    private readonly SimpleBounce bounceEffect = new();

    public MessageBox()
    {
        RectTransform = Ui.Bubble(Ui.Text("").FlexWidth().Ref(out Label text)).Named("Message Box").Width(1000).PassThrough();
        MessageText = text;
    }

    public RectNode RectTransform { get; }

    public Label MessageText { get; }

    public void Init()
    {
        bounceEffect.Init(RectTransform);
        Disable();
    }

    /// <summary>
    /// A call while the bubble is up replaces the text and bounces again.
    /// </summary>
    public void Activate(string text, int fontSize)
    {
        (MessageText.Text, MessageText.FontSize) = (text, fontSize);
        RectTransform.SetActive(true);
        bounceEffect.Bounce();
    }

    /// <summary>Lifts the bubble above the tutorial's dimmer.</summary>
    public void ActivateTutorial() =>
        TutorialCanvasController.ActivateTutorialCanvas(RectTransform, createDummy: false, fadeImage: false);

    public void Disable() => RectTransform.SetActive(false);
}
