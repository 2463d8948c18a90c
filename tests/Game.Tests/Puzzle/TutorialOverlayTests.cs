/*
 * Checks the tutorial overlay that dims the screen, lifts interface items above the dimmer and
 * points a finger at things. The tests drive it through static calls, which act on the overlay
 * built into the canvas, so each one first creates the tween component, adds the overlay to the
 * active scene and calls `Init`. What the player would see is then read from screen rectangles and
 * from a hit test near the screen's corner, away from the items, where only the dimmer can answer.
 */
using Tavrin.Game.Puzzle.Tutorials;
using static Tavrin.Game.Puzzle.Tutorials.TutorialCanvasController;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class TutorialOverlayTests
{
    [Fact]
    public void Lifted_items_leave_their_gaps_follow_them_and_return_in_order()
    {
        using var host = new HeadlessHost();
        new TweenInitModule().CreateComponent();
        RectNode[] items = [View.Gap(100), View.Gap(200), View.Gap(50)];
        SceneDirector.Active.Add(
            View.Canvas("UI", 0, View.Column(10, items).As(out var column), Build().Ref(out TutorialCanvasController overlay)));
        overlay.Init();
        host.RunFrames();
        // The places are read after a frame has run, so that the column has laid its items out.
        var places = items.Select(item => item.ScreenRect).ToList();

        ActivateTutorialCanvas(items[0], createDummy: true, fadeImage: true);
        host.RunSeconds(0.5);
        // No reset comes between the two calls. Two frames are too short for a new fade, so full
        // alpha shows that the dimmer stayed up from the first call.
        ActivateTutorialCanvas(items[1], createDummy: true, fadeImage: true);
        host.RunFrames(2);
        Assert.Equal(places, items.Select(item => item.ScreenRect));
        Assert.Equal(1, EventSystem.HitAt(Vector2.One)?.Get<CanvasGroup>()?.Alpha);

        // Only the column is moved here, yet the lifted item must follow the gap it left in it.
        column.AnchoredPosition += new Vector2(0, 110);
        host.RunFrames(2);
        Assert.Equal(places[0].Y + 110, items[0].ScreenRect.Y);

        ResetTutorialCanvas();
        // Equality with the original list shows both that the order is restored and that no dummy
        // is left among the children.
        Assert.Equal(items, column.Children);
        Assert.Null(EventSystem.HitAt(Vector2.One));
    }

    [Fact]
    public void The_dimmer_fades_in_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        new TweenInitModule().CreateComponent();
        var item = View.Gap(100);
        SceneDirector.Active.Add(View.Canvas("UI", 0, item, Build().Ref(out TutorialCanvasController overlay)));
        overlay.Init();
        // With the scale at 0, scaled time stands still, so the fade can only finish if it runs on
        // unscaled time.
        Time.Scale = 0;

        ActivateTutorialCanvas(item, createDummy: false, fadeImage: true);
        host.RunSeconds(0.5);

        Assert.Equal(1, EventSystem.HitAt(Vector2.One)?.Get<CanvasGroup>()?.Alpha);
    }

    [Fact]
    public void The_hand_keeps_pointing_while_a_popup_pauses_the_game()
    {
        using var host = new HeadlessHost();
        new TweenInitModule().CreateComponent();
        SceneDirector.Active.Add(new SceneNode("Camera").With(new Camera()));
        SceneDirector.Active.Add(View.Canvas("UI", 0, Build().Ref(out TutorialCanvasController overlay)));
        overlay.Init();
        Time.Scale = 0;

        ActivatePointer(new Vector3(0, 0, 10), POINTER_SWIPE_DOWN);
        host.RunSeconds(0.5);

        // The swipe fades the finger in over its first fifth of a second.
        Assert.Equal(1, overlay.Node.Find("Finger")?.Get<CanvasGroup>()?.Alpha);
    }

    [Theory]
    [InlineData(UIAnchorCorner.TopLeft, 0, 1)]
    [InlineData(UIAnchorCorner.MiddleRight, 1, 0.5f)]
    [InlineData(UIAnchorCorner.BottomCenter, 0.5f, 0)]
    [InlineData((UIAnchorCorner)9, 0, 0)]
    public void An_aligned_element_hangs_from_its_corner(UIAnchorCorner corner, float x, float y)
    {
        var rect = new RectNode("Hint");

        // Anchors and pivot share one point, with y counted upwards, so top left is (0, 1) and the
        // position is the plain offset from that corner. The cast value 9 must fall back to (0,
        // 0).
        AlignToCorner(rect, corner, new Vector2(0, 650));

        Assert.All([rect.AnchorMin, rect.AnchorMax, rect.Pivot], point => Assert.Equal(new Vector2(x, y), point));
        Assert.Equal(new Vector2(0, 650), rect.AnchoredPosition);
    }
}
