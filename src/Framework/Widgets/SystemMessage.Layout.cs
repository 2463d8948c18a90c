/*
 * Builds the overlay's nodes and ties them to the component that drives them. The constructor
 * fills the readonly fields through Ref and As, then Build places both panels, inactive, under one
 * canvas and attaches the component to the toast's parent. Showing anything still needs a later
 * call to Init.
 */
namespace Tavrin.Framework.Widgets;

public sealed partial class SystemMessage
{
    public const int SortingOrder = 2000;

    private SystemMessage()
    {
        Ui.Bubble(Ui.Text("").Named("Message").Width(800).Ref(out messageText))
            .Named("Toast").At(Anchor.Bottom, 0, 580).As(out messagePanelRectTransform);

        Ui.Dimmer().Named("Loading Panel").As(out loadingPanelObject).Containing(
            Ui.Panel(
                Ui.Icon(KitSprites.Spinner, 170).Tint(Palette.Orange).As(out loadingIconRectTransform),
                Ui.Subheading("Please wait..").Ref(out loadingStatusText)).Width(760));
    }

    /// <summary>The overlay's canvas. The loading panel stands beside the toast's node, out of reach of its fade.</summary>
    public static RectNode Build()
    {
        var message = new SystemMessage();
        return View.Canvas("System Message", SortingOrder,
            message.loadingPanelObject.Inactive(),
            View.Box("Toasts", message.messagePanelRectTransform.Inactive()).Stretch().With(message));
    }
}
