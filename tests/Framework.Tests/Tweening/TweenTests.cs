/*
 * Checks how the tween engine schedules its cases: when they start, loop, end and report, and what
 * becomes of killed or failing ones. Every test gets its own host from the field initializer, and
 * the constructor then creates the tween component, which needs that host. Callbacks made by Note
 * add a name to heard, so after some frames the list shows which calls came and in what order.
 * Tween.Tweens[0] gives direct access to the running cases.
 */
namespace Tavrin.Framework.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public TweenTests() => new TweenInitModule().CreateComponent();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Calls_come_at_once_on_the_second_advance_or_after_their_delay()
    {
        // With no delay the callback runs inside the call, so there is no case to return.
        Assert.Null(Tween.DelayedCall(0, Note("now")));
        Tween.NextFrame(Note("next"));
        Tween.DelayedCall(0.5f, Note("late"));

        host.RunFrames();
        Assert.Equal(["now"], heard);
        host.RunFrames();
        Assert.Equal(["now", "next"], heard);
        host.RunSeconds(0.5);
        Assert.Equal(["now", "next", "late"], heard);
    }

    [Fact]
    public void Only_unscaled_cases_run_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        Tween.NextFrame(Note("scaled"));
        Tween.DelayedCall(0.1f, Note("unscaled"), unscaledTime: true);

        host.RunSeconds(1);

        Assert.Equal(["unscaled"], heard);
    }

    [Fact]
    public void A_completed_case_ends_on_the_next_advance_and_killed_or_orphaned_ones_never_do()
    {
        var (completed, killed, destroyed) = (SceneNode.Spawn("a"), SceneNode.Spawn("b"), SceneNode.Spawn("c"));
        // Complete skips both the delay of 3 and the duration of 10, but the callback waits for
        // the next advance, so heard is still empty below.
        completed.DOMoveX(5, 10, delay: 3).OnComplete(Note("completed")).Complete();
        // The second Kill acts on a case that is already dead and must do nothing.
        killed.DOMoveX(5, 0.1f).OnComplete(Note("killed")).Kill().Kill();
        destroyed.DOMoveX(5, 0.1f).OnComplete(Note("destroyed"));
        destroyed.Destroy();
        Assert.Empty(heard);

        host.RunSeconds(1);

        Assert.Equal(["completed"], heard);
        Assert.Equal((5, 0), (completed.Position.X, killed.Position.X));
        Assert.Equal(0, Tween.Tweens[0].TweensCount);
    }

    [Fact]
    public void A_full_list_grows_and_closes_its_gaps_in_start_order()
    {
        // The empty callback never finishes its case, so all 301 stay in the list until one is
        // killed.
        var cases = Enumerable.Range(0, 301).Select(_ => Tween.DoWaitForCondition(_ => { })).ToList();
        cases[1].Kill();
        host.RunFrames();

        Assert.Contains("Current size - 350.", Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning).Message);
        // Killing case 1 sets its index to -1 and moves each later case down by one: 2 becomes 1
        // and 300 becomes 299.
        Assert.Equal([0, -1, 1, 299], new[] { cases[0], cases[1], cases[2], cases[300] }.Select(tween => tween.ActiveID));
    }

    [Fact]
    public void A_timed_callback_runs_once_unless_its_step_ends_the_case()
    {
        // Steps of 0.21 reach 0.42, where the callback at 0.3 runs once. The mark at 0.9 is first
        // passed at 1.05, the step that also ends the case, so its callback is dropped.
        Tween.DoFloat(0, 1, 1, _ => { }).OnTimeReached(0.3f, Note("early")).OnTimeReached(0.9f, Note("late"));

        for (int i = 0; i < 6; i++)
            host.Step(0.21);

        Assert.Equal(["early"], heard);
    }

    [Fact]
    public void A_collection_reports_once_after_its_last_case_and_never_when_one_is_killed()
    {
        // Cases started between Begin and End join this collection without being added by hand.
        var whole = Tween.BeginTweenCaseCollection();
        Tween.DelayedCall(5, Note("first"));
        Tween.DelayedCall(9, Note("second"));
        Tween.EndTweenCaseCollection();
        whole.OnComplete(Note("whole"));
        var broken = new TweenCaseCollection() + Tween.DelayedCall(0.1f, null) + Tween.DelayedCall(0.1f, null)?.Kill();
        broken.OnComplete(Note("broken"));

        // Ends both cases well before their delays of 5 and 9 are over; the collection must still
        // report after the two of them.
        whole.Complete();
        host.RunSeconds(1);

        Assert.Equal(["first", "second", "whole"], heard);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_once_and_the_other_cases_go_on()
    {
        Tween.NextFrame(() => throw new InvalidOperationException());
        Tween.NextFrame(Note("behind"));

        // Five frames would log five errors if the failing case stayed in the list.
        host.RunFrames(5);

        Assert.Single(host.Errors);
        Assert.Equal(["behind"], heard);
    }

    [Fact]
    public void An_endless_loop_shorter_than_a_frame_does_not_hang_the_frame()
    {
        SceneNode.Spawn("Pulse").Add(new ScaleTweenBehavior { Duration = 0.1f, LoopAmount = 0 });

        // One step of 0.25 covers two and a half rounds of 0.1, yet must leave a single running
        // case.
        host.Step(0.25);

        Assert.Equal(1, Tween.Tweens[0].TweensCount);
    }

    [Theory]
    [InlineData(LoopType.Repeat, 2)]
    [InlineData(LoopType.Yoyo, 1)]
    [InlineData(LoopType.Increment, 3)]
    public void Two_rounds_of_a_loop_end_where_its_kind_says(LoopType loopType, float scale)
    {
        var node = SceneNode.Spawn("Pulse").With(new ScaleTweenBehavior
        {
            Type = TweenTargetType.To,
            Target = new Vector3(2),
            Duration = 0.2f,
            LoopAmount = 2,
            LoopType = loopType,
        });

        // From scale 1 to target 2, Repeat ends its second round at 2 again, Yoyo comes back to 1,
        // and Increment adds another 1 to reach 3.
        host.RunSeconds(2);

        Assert.Equal(new Vector3(scale), node.LocalScale);
    }

    [Fact]
    public void An_arc_passes_half_way_to_its_control_point_and_a_shake_returns_home()
    {
        var (flyer, shaker) = (SceneNode.Spawn("Flyer"), SceneNode.Spawn("Shaker"));
        flyer.DOBezierMove(new Vector3(4, 0, 0), upOffset: 2, rightOffset: 1, forwardOffset: 0, time: 1);
        shaker.DOShake(1, 1);

        host.RunSeconds(0.5);
        // The control point lies 2 up and 1 to the right of the middle (2, 0, 0). A quadratic arc
        // gets half of that offset, 1 up and 0.5 right, and right of this path is negative Z.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, -0.5f), flyer.Position), 0.001);
        // The shake fades evenly, so half way its strength of 1 is down to 0.5.
        Assert.Equal(0.5, shaker.Position.Length(), 0.001);

        host.RunSeconds(0.6);
        Assert.Equal((new Vector3(4, 0, 0), Vector3.Zero), (flyer.Position, shaker.Position));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        var node = SceneNode.Spawn("Busy");
        node.DOMove(Vector3.One, 9).SetEasing(Ease.Type.BounceInOut);
        node.DOPushScale(2, 1, 4, 5);
        // Lets one-time allocations happen before the measurement begins.
        host.RunFrames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Updates the list directly, so the host's own allocations are not counted. The hundred
        // steps add up to one second, so neither tween ends meanwhile.
        for (int i = 0; i < 100; i++)
            Tween.Tweens[0].Update(0.01f, 0.01f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SimpleCallback Note(string what) => () => heard.Add(what);
}
