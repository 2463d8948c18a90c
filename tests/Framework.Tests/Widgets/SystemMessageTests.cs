/*
 * Follows the toast and the loading panel of one system message overlay by what is really drawn:
 * the active label's text and the alpha of the last glyph quad. The constructor builds the
 * overlay, adds it to the scene and only then initialises it, after the tween module exists. Tests
 * then call the static methods and let the host's time pass.
 */
namespace Tavrin.Framework.Tests.Widgets;

public sealed class SystemMessageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RectNode overlay = SystemMessage.Build();

    public SystemMessageTests()
    {
        new TweenInitModule().CreateComponent();
        SceneDirector.Active.Add(overlay.Ref(out SystemMessage message));
        message.Init();
    }

    /// <summary>The text on the screen, and how opaque it is.</summary>
    private (string? Text, float Alpha) Shown =>
        (overlay.GetInChildren<Label>(includeInactive: false)?.Text,
            CanvasSystem.DrawList.Quads.ToArray().LastOrDefault(quad => quad.Source is Glyph).A.Color.A);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_second_toast_replaces_a_fading_one_and_gets_its_own_time_while_the_game_is_paused()
    {
        Time.Scale = 0;
        SystemMessage.ShowMessage("First");
        host.RunSeconds(2.7);
        Assert.InRange(Shown.Alpha, 0.01f, 0.9f);

        SystemMessage.ShowMessage("Second");
        // The first toast would be 5.1 seconds old by now, so full opacity shows that the second
        // did not inherit its timer.
        host.RunSeconds(2.4);
        Assert.Equal(("Second", 1), Shown);

        host.RunSeconds(0.7);
        Assert.Null(Shown.Text);
    }

    [Fact]
    public void A_tapped_toast_goes_early()
    {
        SystemMessage.ShowMessage("Tap me");
        Vector2 toast = Assert.Single(EventSystem.ReachableHandlers()).ScreenRect.Center;

        Pointer.Report(toast, isDown: true);
        Pointer.Report(toast, isDown: false);
        host.RunSeconds(0.4);

        Assert.Null(Shown.Text);
    }

    [Fact]
    public void The_loading_panel_shows_after_a_faded_toast_blocks_the_screen_and_drops_toasts()
    {
        SystemMessage.ShowMessage("Fading");
        host.RunSeconds(2.9);

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage("Paying");
        SystemMessage.ShowMessage("Dropped");
        Assert.Equal(("Paying", 1), Shown);
        // A hit in the very corner shows that the panel covers the whole screen.
        Assert.NotNull(EventSystem.HitAt(Vector2.One));

        SystemMessage.HideLoadingPanel();
        // No text is left, so the dropped toast was not queued behind the panel.
        Assert.Null(Shown.Text);
    }
}
