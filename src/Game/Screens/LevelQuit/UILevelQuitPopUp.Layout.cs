/*
 * Builds the quit popup's node tree and the page component on it. The constructor collects the
 * buttons that Init subscribes to, and Build attaches the finished page to the root.
 */
namespace Tavrin.Game.Screens.LevelQuit;

public sealed partial class UILevelQuitPopUp
{
    private readonly Button backgroundButton;
    private readonly Button closeSmallButton;
    private readonly Button confirmButton;

    private UILevelQuitPopUp(out RectNode root)
    {
        root = Ui.Popup("Quit level?", Tone.Berry,
                Ui.Showcase(Ui.Icon("icons/heart_broken", 320), Palette.OrangeLight),
                Ui.Subheading("You will lose a life!"),
                Ui.Text("The level starts over next time."),
                Ui.Button("Quit", Tone.Berry, "icons/home").Ref(out confirmButton))
            .Named("Level Quit");

        // The dimmer and close buttons come with the popup frame, so they are fetched from it
        // after the tree exists.
        var frame = root.Require<PopupFrame>();
        (backgroundButton, closeSmallButton) = (frame.DimmerButton, frame.CloseButton);
    }

    public static RectNode Build()
    {
        var page = new UILevelQuitPopUp(out var root);
        return root.With(page);
    }
}
