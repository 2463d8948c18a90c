/*
 * Checks how pages open and close, and how popups share one freeze of the game. Three pages stand
 * in the scene and one is built on demand from a cached template, while a fifth is known to
 * nobody. Tests pass their steps to Settle, which carries them out and lets the animations finish,
 * and then look at the static UIController and Time.Scale. The test pages animate with plain
 * delayed calls that report back to the controller.
 */
namespace Tavrin.Framework.Tests.Pages;

public sealed class PageTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UIController controller = new()
    {
        CachedPages = new(CachedPages.Page<Shop>(new Template("Shop", Page<Shop>), autoDestroy: true)),
    };

    public PageTests()
    {
        new TweenInitModule().CreateComponent();
        SceneDirector.Active.Add(View.Canvas("UI", 0, Page<Pause>(), Page<AddLives>(), Page<Notice>()).With(controller));
        controller.Init();
        // Follows controller.Init, once the canvas with its pages is in the scene.
        controller.InitPages();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_game_stays_frozen_until_the_last_pause_popup_closes()
    {
        Settle(UIController.ShowPage<Pause>, UIController.ShowPage<AddLives>, UIController.ShowPage<Notice>);
        Settle(() => UIController.HidePage<Pause>());
        // AddLives is still open, so closing one pause popup may not release the freeze.
        Assert.Equal(0, Time.Scale);

        Settle(() => UIController.HidePage<AddLives>());
        Assert.Equal(1, Time.Scale);
        // Notice is a popup but not a pause popup, so it can be open while the game runs.
        Assert.True(UIController.IsPopupOpened);
    }

    [Fact]
    public void No_way_of_losing_a_pause_popup_leaves_the_game_frozen()
    {
        // Opening now takes 0.5 seconds and hiding 0.2, so the page reports itself opened after it
        // has been closed. That late report must not freeze the game again.
        UIController.GetPage<Pause>()?.ShowSeconds = 0.5f;
        Settle(UIController.ShowPage<Pause>, () => UIController.HidePage<Pause>());
        Assert.Equal(1, Time.Scale);

        Settle(UIController.ShowPage<Pause>);
        Settle(UIController.ResetPages);
        Assert.Equal(1, Time.Scale);

        Settle(UIController.ShowPage<Pause>);
        // Destroying the controller takes the open popup with it and no hide is ever played, yet
        // the freeze has to end.
        Settle(controller.Node.Destroy);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Every_hide_calls_back_even_when_it_overlaps_another_or_has_nothing_to_hide()
    {
        List<string> closed = [];
        Settle(UIController.ShowPage<Pause>, UIController.ShowPage<Notice>);

        UIController.HidePage<Pause>(() => closed.Add("pause"));
        UIController.HidePage<Notice>(() => closed.Add("notice"));
        UIController.HidePage<AddLives>(() => closed.Add("hidden"));
        UIController.HidePage<Shop>(() => closed.Add("unknown"));
        Settle();

        // The two pages that were not up call back at once, ahead of the two that first play 0.2
        // seconds of hiding.
        Assert.Equal(["hidden", "unknown", "pause", "notice"], closed);
        // Hiding a page that is registered but closed is no error. The one complaint comes from
        // the shop, which has not been built yet.
        Assert.Contains("was not found in the registered pages!", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_cached_page_that_destroys_itself_is_built_anew_each_time()
    {
        Settle(UIController.ShowPage<Shop>);
        var first = UIController.GetPage<Shop>();
        Settle(() => UIController.HidePage<Shop>());
        Settle(UIController.ShowPage<Shop>);

        Assert.False(first?.IsAlive);
        // One Init on a page that is displayed, while the first one is dead, shows that a new page
        // was built and not the old one revived.
        Assert.True(UIController.GetPage<Shop>() is { IsPageDisplayed: true, IsCached: true, Inits: 1 });
    }

    [Fact]
    public void Looking_for_a_page_that_the_scene_lacks_is_quiet_and_only_showing_it_complains()
    {
        Assert.Null(UIController.GetPage<Missing>());
        Assert.Empty(host.Errors);

        UIController.ShowPage<Missing>();
        Assert.Contains("not found in the scene and not linked as a cached page", Assert.Single(host.Errors));
    }

    [Fact]
    public void Waiting_for_popups_ends_with_the_last_pause_popup()
    {
        int calls = 0;
        Settle(UIController.ShowPage<Pause>, UIController.ShowPage<Notice>);
        controller.WaitForPopupsClose(() => calls++);

        Settle();
        Assert.Equal(0, calls);
        // Notice stays open, so the wait ends with the pause popups and not with popups in
        // general.
        Settle(() => UIController.HidePage<Pause>());
        Assert.True(calls > 0);
    }

    [Fact]
    public void The_overlay_blocks_the_pointer_only_while_it_is_up_and_moves_in_a_frozen_game()
    {
        bool covered = false;
        // Game time stands still from here on, so the overlay can move only if it runs on unscaled
        // time.
        Time.Scale = 0;

        Settle(() => Overlay.Show(0.3f, () => covered = true));
        Assert.True(covered);
        Assert.NotNull(EventSystem.HitAt(Screen.Size / 2));

        Settle(() => Overlay.Hide(0.3f));
        Assert.Null(EventSystem.HitAt(Screen.Size / 2));
    }

    private static RectNode Page<T>() where T : UIPage, new() => View.Subcanvas(typeof(T).Name).With(new T());

    /// <summary>
    /// Runs the actions back to back with no frame in between, so their animations overlap. The
    /// second that follows outlasts the longest of them, which takes 0.5. With no actions it only
    /// lets time pass.
    /// </summary>
    private void Settle(params Action[] actions)
    {
        Array.ForEach(actions, action => action());
        host.RunSeconds(1);
    }

    private class Notice : UIPage, IPopupWindow
    {
        public bool IsOpened => IsPageDisplayed;

        public int Inits { get; private set; }

        public float ShowSeconds { get; set; }

        public override void Init() => Inits++;

        /// <summary>
        /// The controller learns that a page is open from this call. The last argument keeps the
        /// delay running while the game is frozen, without which a pause popup could not finish
        /// closing.
        /// </summary>
        public override void PlayShowAnimation() => Tween.DelayedCall(ShowSeconds, () => UIController.OnPageOpened(this), true);

        public override void PlayHideAnimation() => Tween.DelayedCall(0.2f, () => UIController.OnPageClosed(this), true);
    }

    /// <summary>
    /// Pages are looked up by type, so each needs a class of its own even when it adds nothing but
    /// the pause marker.
    /// </summary>
    private sealed class Pause : Notice, IPausePopup;

    private sealed class AddLives : Notice, IPausePopup;

    private sealed class Shop : Notice;

    private sealed class Missing : Notice;
}
