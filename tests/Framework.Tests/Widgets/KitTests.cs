/*
 * Plays real pointer input and hit tests against two kit widgets, a button and a popup, in a scene
 * without a window. xUnit makes a new instance for each test, so each one starts its own host and
 * disposes it.
 */
namespace Tavrin.Framework.Tests.Widgets;

public sealed class KitTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_button_gives_while_the_game_is_paused_springs_back_and_greys_out_when_unusable()
    {
        SceneDirector.Active.Add(View.Canvas("Canvas", 0, Ui.Button("Play").Ref(out Button button).Ref(out Image face)));
        Time.Scale = 0;

        Pointer.Report(Screen.Size / 2, isDown: true);
        host.RunSeconds(0.2);
        // Game time stands still at scale 0, so the press must animate on unscaled time to shrink
        // the face.
        Assert.InRange(face.Node.LocalScale.Y, 0.8f, 0.95f);

        Pointer.Report(Screen.Size / 2, isDown: false);
        host.RunSeconds(1);
        button.Interactable = false;
        Assert.Equal((Vector3.One, Tone.Grey.Button), (face.Node.LocalScale, face.Sprite));
    }

    [Fact]
    public void A_tap_on_a_popups_panel_reaches_neither_its_dimmer_nor_the_page_behind()
    {
        SceneDirector.Active.Add(View.Canvas("Canvas", 0,
            Ui.Page("Page", Ui.Button("Behind")),
            Ui.Popup("Title", Ui.Text("Words")).Ref(out PopupFrame popup)));

        Assert.Null(EventSystem.HandlerAt(Screen.Size / 2));
        // The corner lies outside the panel, so there the dimmer answers.
        Assert.Equal(popup.DimmerButton.Node, EventSystem.HandlerAt(Vector2.One));
        Assert.Equal(popup.CloseButton.Node, EventSystem.HandlerAt(popup.CloseButton.Rect.ScreenRect.Center));
    }
}
