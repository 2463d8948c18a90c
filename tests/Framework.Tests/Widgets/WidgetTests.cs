/*
 * Exercises four unrelated widgets on one canvas: the scale animation, the safe area, the currency
 * cloud and buttons in the world. The host comes first because the canvas goes into its active
 * scene, and the tween module follows in the constructor. Tests step the host's time and then read
 * the nodes, and an empty error list shows that no callback failed on the way.
 */
namespace Tavrin.Framework.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly RectNode canvas = SceneDirector.Active.Add(View.Canvas("UI", 0));

    public WidgetTests() => new TweenInitModule().CreateComponent();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_panel_overshoots_as_it_pops_in_and_the_last_request_wins()
    {
        var panel = canvas.AddChild(View.Box("Panel"));
        var animation = new UIScaleAnimation(panel);

        animation.Show(1.1f, 0.5f, onCompleted: () => Assert.Fail("The show was replaced."));
        host.Step(0.16);
        host.Step(0.16);
        // After 0.32 of the 0.5 seconds the scale is at its peak of 1.1, before it settles.
        Assert.Equal(1.1, panel.LocalScale.X, 0.001);

        animation.Hide(immediately: true);
        // Running past the replaced show's end gives its callback the chance to fire wrongly.
        host.RunSeconds(1);
        Assert.Equal(Vector3.Zero, panel.LocalScale);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_safe_area_avoids_the_cut_out_and_gives_the_banners_room_back()
    {
        bool banner = true;
        FrameworkHooks.IsBannerShown = () => banner;
        (Screen.Height, Screen.SafeArea) = (2000, new Rect(0, 0, 1080, 1900));
        var panel = canvas.AddChild(View.Box("Panel").Stretch());

        canvas.Add(new NotchSaveArea(panel)).Init(new Vector2(1080, 1920));
        // The cut-out takes 100 of 2000 pixels, which is 96 of the canvas's 1920 units.
        Assert.Equal(96, NotchSaveArea.TopOffset, 0.01);
        // The banner lifts the bottom anchor by 110 pixels, to 0.055, and the safe area's top puts
        // the other at 0.95.
        Assert.Equal((110f / 2000, 0.95f), (panel.AnchorMin.Y, panel.AnchorMax.Y));

        banner = false;
        NotchSaveArea.Refresh(forceRefresh: true);
        Assert.Equal(0, panel.AnchorMin.Y);
    }

    [Fact]
    public void A_cloud_hits_its_counter_once_and_every_coin_is_used_again_even_after_a_burst_is_cut_short()
    {
        var (source, target) = (canvas.AddChild(View.Box("Button")), canvas.AddChild(View.Box("Counter").At(Anchor.TopLeft)));
        FrameworkHooks.CloudCurrencies = () =>
            [new FloatingCloudSettings("Coins", new Template("Coin", () => View.Solid(Color.White)))];
        canvas.Add(new FloatingCloud()).Init();
        Time.Scale = 0;
        int hits = 0;

        FloatingCloud.SpawnCurrency("Coins", source, target, 10, "", () => hits++);
        host.RunSeconds(0.5);
        // Unloading half a second in cuts the first burst short, so only the second may raise the
        // hit count, once for its ten coins.
        FloatingCloud.Unload();
        host.RunFrames();
        FloatingCloud.SpawnCurrency("Coins", source, target, 10, "", () => hits++);
        host.RunSeconds(2);

        Assert.Equal((1, Vector3.One), (hits, target.LocalScale));
        // Ten images exist and none is active, so the second burst took back the coins of the
        // first.
        Assert.Equal((10, 0), (SceneDirector.FindAll<Image>(includeInactive: true).Count, SceneDirector.FindAll<Image>().Count));
        Assert.Null(canvas.Find("Fake Target"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_click_in_the_world_presses_the_nearest_button_only()
    {
        SceneNode.Spawn("Camera").Add(new Camera());
        List<float> clicked = [];
        // The farther sign is added first, so the nearer one can't win by its place in the scene.
        foreach (float depth in new[] { 20f, 10f })
        {
            var node = new RectNode("Sign") { LocalPosition = new Vector3(0, 0, depth) };
            SceneDirector.Active.Add(node.With(new Button(), new BoxCollider(Vector3.Zero, Vector3.One)));
            node.Add(new WorldSpaceButton()).AddOnClickListener(() => clicked.Add(depth));
        }

        Assert.False(WorldSpaceRaycaster.Raycast(Vector2.Zero));
        Assert.True(WorldSpaceRaycaster.Raycast(Screen.Size / 2));
        host.RunFrames(2);

        Assert.Equal([10f], clicked);
    }
}
