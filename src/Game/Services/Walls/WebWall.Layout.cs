/*
 * Builds the wall's nodes once: a dimmer, a title bar with a close button, a bottom bar and a
 * notice for pages opened in the browser. The tree starts inactive, and Open and Close switch it.
 * The two bars use the same margins as the web view, so the page fits between them.
 */
namespace Tavrin.Game.Services.Walls;

public sealed partial class WebWall
{
    // Over the menu's pages, under the scene fade and the offline popups.
    private const int SortingOrder = 900;

    private readonly RectNode darkPanel;
    private readonly RectNode header;
    /// <summary>
    /// Also serves as state: OnFocusChanged reads its activity to learn that the page went to the
    /// browser.
    /// </summary>
    private readonly RectNode browserNotice;

    private WebWall(string title, Sprite icon)
    {
        darkPanel = View.Canvas("Dark Panel", SortingOrder,
            Ui.Dimmer(),
            View.Solid(Palette.TableDeep,
                    View.Row(Space.S, Ui.Icon(icon, 96), Ui.Heading(title).FontSize(60)).Dock(Anchor.Left, 32),
                    Ui.Button(Tone.Berry, Ui.ButtonText("X", 50).Stretch())
                        .Named("Close wall").Sized(100).Dock(Anchor.TopRight, -10, -10).OnClick(OnCloseClicked))
                .Height(TopMargin).StretchAcross(Anchor.Top).As(out header),
            View.Solid(Palette.TableDeep).Height(BottomMargin).StretchAcross(Anchor.Bottom),
            Ui.Panel(
                    Ui.Icon(icon, 220),
                    Ui.Subheading("Opened in your browser").FlexWidth(),
                    Ui.Text("The coins you earn there\ngo straight to your wallet.").FlexWidth(),
                    Ui.Button("Back to the game").Width(660).OnClick(OnCloseClicked))
                .Width(860).At(Anchor.Center).As(out browserNotice)).Inactive();
    }

    public static RectNode Build(string title, Sprite icon, out WebWall wall)
    {
        wall = new WebWall(title, icon);
        // The component sits on the outer box and not on the dark panel, so hiding the panel
        // doesn't disable it.
        return View.Box(title + " Wall", wall.darkPanel).Stretch().With(wall);
    }
}
