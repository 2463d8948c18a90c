/*
 * Checks the two screen covers, a fade and a moving curtain, through the static Overlay calls.
 * Install sets up tweens and a UI controller around the cover and lays it out, after which the
 * tests show and hide it and step the host.
 */
namespace Tavrin.Framework.Tests.Pages;

public sealed class OverlayPanelTests
{
    [Fact]
    public void A_fade_that_is_turned_back_half_way_never_reports_the_screen_covered()
    {
        using var host = new HeadlessHost();
        var cover = Install(FadeOverlayPanel.Build());
        List<string> heard = [];

        Overlay.Show(0.4f, () => heard.Add("covered"), showLoadingAnimation: true);
        host.RunSeconds(0.2);
        Assert.InRange(cover.Require<CanvasGroup>().Alpha, 0.4f, 0.9f);
        Assert.NotNull(EventSystem.HitAt(Screen.Size / 2));

        // Hiding at half time must drop the callback of the unfinished show as well as turn the
        // fade back.
        Overlay.Hide(0.4f, () => heard.Add("clear"));
        host.RunSeconds(1);

        Assert.Equal(["clear"], heard);
        Assert.Null(EventSystem.HitAt(Screen.Size / 2));
        // A missing loading object gives null, which fails this check too.
        Assert.False(cover.Require<FadeOverlayPanel>().LoadingObject?.IsActive);
    }

    [Fact]
    public void A_lopsided_curtain_comes_from_above_covers_the_screen_with_its_solid_band_and_leaves_below()
    {
        using var host = new HeadlessHost();
        var image = new RawImage();
        // The cloth is solid only between 0.1 and 0.6 of its height, so that half must span the
        // screen. For a screen 1000 high the cloth is 2000 high and rests from -200 to 1800.
        var panel = new SwapOverlayPanel(image, (0, Color.Clear), (0.1f, Color.Black), (0.6f, Color.Black), (1, Color.Clear));
        Install(View.Canvas("Curtain", Overlay.SortingOrder, new RectNode("Cloth").With(image)).With(panel));
        Assert.True(HeightOf(0) >= Screen.Height);

        Overlay.Show(0.3f);
        host.RunSeconds(0.5);
        Assert.Equal(0, HeightOf(0.1f), tolerance: 1);
        Assert.Equal(Screen.Height, HeightOf(0.6f), tolerance: 1);

        Overlay.Hide(0.3f);
        host.RunSeconds(0.5);
        Assert.True(HeightOf(1) <= 0);

        // Maps a share of the cloth to a screen height, with 0 at its lower edge. Heights grow
        // upwards.
        float HeightOf(float share) => float.Lerp(image.Rect.ScreenRect.Min.Y, image.Rect.ScreenRect.Max.Y, share);
    }

    private static RectNode Install(RectNode cover)
    {
        new TweenInitModule().CreateComponent();
        var controller = new UIController();
        SceneDirector.Active.Add(View.Canvas("UI", 0, cover).With(controller));
        controller.Init();
        // Without this layout pass the rectangles would not be settled when a test measures them
        // before the first frame.
        cover.UpdateLayout();
        return cover;
    }
}
