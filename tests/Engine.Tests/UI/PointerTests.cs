/*
 * Checks how presses, drags and the wheel reach buttons and scroll views, and what blocks them.
 * Touch feeds the pointer a path one point at a time and runs the host after each, so presses and
 * drags unfold over frames as they would in play. Listeners count into the clicks field, which
 * starts at 0 for each test because xUnit makes a new instance.
 */
namespace Tavrin.Engine.Tests.UI;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Middle = new(540, 960);

    private int clicks;

    [Fact]
    public void A_press_on_a_buttons_picture_clicks_unless_it_is_let_go_elsewhere()
    {
        Show(View.Box("Button", Block(50, 50)).OnClick(() => clicks++).Ref(out Button button));

        // Let go 40 to the right and 40 up, the press still counts; let go at the screen's corner,
        // it doesn't. That makes one click, and the second press must not leave the button held
        // down.
        Touch(Middle, Middle + new Vector2(40));
        Touch(Middle, Vector2.Zero);

        Assert.Equal((1, false), (clicks, button.IsPressed));
    }

    [Theory]
    [InlineData("covered", 0, true)]
    [InlineData("not interactable", 0, true)]
    [InlineData("faded out", 1, true)]
    [InlineData("passed through", 0, false)]
    [InlineData("raycaster off", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    [InlineData("masked away", 0, false)]
    public void What_keeps_the_pointer_from_a_button(string obstacle, int expectedClicks, bool isOverUI)
    {
        RectNode canvas = Show(
            View.Box("Holder", Block(300, 300).OnClick(() => clicks++).Ref(out Button button)).As(out RectNode holder));
        // The switch is run for its side effects; typing the result as object lets arms of
        // different types stand together. In the last case the block reaches 150 from its middle,
        // so after a shift of 100 it would still lie under the touch if the mask didn't cut it.
        object _ = obstacle switch
        {
            "covered" => canvas.AddChild(Block(20, 20)),
            "not interactable" => button.Interactable = false,
            "faded out" => holder.Opacity(0),
            "passed through" => holder.PassThrough(),
            "raycaster off" => canvas.Require<GraphicRaycaster>().Enabled = false,
            "scaled to nothing" => holder.LocalScale = Vector3.Zero,
            _ => holder.With(new RectMask()).At(Anchor.Center, 100),
        };

        Touch(Middle);

        Assert.Equal((expectedClicks, isOverUI), (clicks, EventSystem.IsPointerOverUI));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_next_click_works()
    {
        // The first click divides by 0 and throws, but clicks has already gone up to 1, so the
        // second computes 1 / 1 and succeeds: two clicks, one error.
        Show(Block(50, 50).OnClick(() => _ = 1 / clicks++));

        Touch(Middle);
        Touch(Middle);

        Assert.Equal((2, 1), (clicks, Host.Errors.Count));
    }

    [Fact]
    public void A_flick_scrolls_without_clicking_coasts_and_comes_to_rest_at_the_end()
    {
        ScrollView list = ShowList();

        // Six points 40 apart drag the list by 200 of the 500 it can scroll, about 0.4 at release.
        // Only coasting can then bring it to 1.
        Touch([.. Enumerable.Range(0, 6).Select(step => Middle + new Vector2(0, 40 * step))]);
        float atRelease = list.Progress;
        Host.RunSeconds(3);

        Assert.InRange(atRelease, 0.2f, 0.6f);
        Assert.Equal((1, 0), (list.Progress, clicks));
    }

    [Fact]
    public void The_wheel_scrolls_a_list_and_a_tap_still_clicks()
    {
        ScrollView list = ShowList();
        Touch(Middle, Middle + new Vector2(3));

        Pointer.ReportWheel(-1);
        Host.RunSeconds(3);

        Assert.InRange(list.Progress, 0.2f, 0.8f);
        Assert.Equal(1, clicks);
    }

    private ScrollView ShowList()
    {
        Show(View.VerticalScroll(View.Column(0, Block(400, 1000).OnClick(() => clicks++)))
            .Sized(400, 500).Ref(out ScrollView list));
        return list;
    }
}
