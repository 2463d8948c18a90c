/*
 * Checks the popup that freezes the game while the network is away. The constructor answers web
 * requests from the status field and counts them, then starts the popup on a fixed address. The
 * tests switch reachability off, wait for the popup, and watch Time.Scale as retries, other
 * holders of the freeze and scene changes come and go.
 */
namespace Tavrin.Framework.Tests.Network;

public sealed class OfflinePopupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly NetworkCheckPopup popup;
    private int status = 200;
    private int probes;

    public OfflinePopupTests()
    {
        // The status is read when a request arrives, so a test can still change it after the popup
        // has been started.
        host.Network.Intercept = _ =>
        {
            probes++;
            return Task.FromResult(new WebResponse(status));
        };
        popup = NetworkCheckPopup.Template.Instantiate().Require<NetworkCheckPopup>();
        popup.Init(new NetworkConnection("http://127.0.0.1/probe"));
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_outage_freezes_the_game_until_a_retry_succeeds_and_the_next_one_looks_the_same()
    {
        // A scale other than 1 shows that the popup gives back what it found and does not simply
        // set 1.
        Time.Scale = 0.5f;
        LoseTheNetwork();
        var labels = VisibleLabels();
        Assert.Equal(0, Time.Scale);

        host.Network.IsReachable = true;
        // Retry clicks again before any frame has run, and the two clicks together may send only
        // one probe.
        popup.RetryButton.Click();
        Retry();
        Assert.Equal((false, 0.5f, 1), (popup.IsShown, Time.Scale, probes));

        LoseTheNetwork();
        Assert.Equal(labels, VisibleLabels());
    }

    [Theory]
    [InlineData(204)]
    [InlineData(301)]
    [InlineData(500)]
    public void Any_answer_but_200_keeps_the_popup_up(int answer)
    {
        LoseTheNetwork();
        (host.Network.IsReachable, status) = (true, answer);

        Retry();

        Assert.Equal((true, 0), (popup.IsShown, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_another_popup_up_the_game_runs_again_only_when_both_have_gone(bool otherGoesFirst)
    {
        object other = new();
        TimeFreeze.Hold(other);
        LoseTheNetwork();
        host.Network.IsReachable = true;
        Action[] closings = [() => TimeFreeze.Release(other), Retry];

        // The flag picks which of the two lets go first. Either way the first release must leave
        // the scale at 0.
        closings[otherGoesFirst ? 0 : 1]();
        Assert.Equal(0, Time.Scale);
        closings[otherGoesFirst ? 1 : 0]();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_scene_that_ends_behind_the_popup_does_not_set_the_game_running()
    {
        LoseTheNetwork();

        // A reset must not override a freeze that the popup still holds.
        TimeFreeze.ResetScale();

        Assert.Equal(0, Time.Scale);
    }

    private void LoseTheNetwork()
    {
        host.Network.IsReachable = false;
        // The popup notices the outage by itself, so the wait allows for its checking interval.
        host.RunUntil(() => popup.IsShown, withinSeconds: 5.6);
    }

    private void Retry()
    {
        popup.RetryButton.Click();
        host.RunSeconds(1);
    }

    private List<Label> VisibleLabels() => popup.Node.GetAllInChildren<Label>(includeInactive: false);
}
