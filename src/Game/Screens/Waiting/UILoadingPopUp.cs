/*
 * A popup with a spinner and a caption, which callers open through the static Show; it has no
 * animations, so both animation methods report completion to UIController at once.
 */
namespace Tavrin.Game.Screens.Waiting;

/// <summary>Holds the screen while something is fetched. Whoever shows it hides it.</summary>
public sealed class UILoadingPopUp(Label loadingText) : UIPage, IPopupWindow
{
    public bool IsOpened => Canvas.Enabled;

    public static RectNode Build() =>
        View.Subcanvas("Loading Popup",
                Ui.Dimmer(),
                Ui.Panel(Ui.Spinner(160), Ui.Subheading("").FlexWidth().Ref(out Label text)).Width(780).At(Anchor.Center))
            .With(new UILoadingPopUp(text));

    public static void Show(string loadingText)
    {
        // Does nothing when no such page is registered, so callers needn't check first.
        if (UIController.GetPage<UILoadingPopUp>() is not { } page)
            return;

        // Set before the page is shown, so the previous caption doesn't appear.
        page.UpdateLoadingText(loadingText);
        UIController.ShowPage(page);
    }

    public void UpdateLoadingText(string text) => loadingText.Text = text;

    public override void Init()
    {
    }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
