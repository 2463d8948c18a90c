/*
 * Checks the level clock on a host without a screen: its events, its pauses and the time added to
 * it. The constructor subscribes to the events before it starts a countdown of 3 seconds, so that
 * the shared list misses nothing. RunFrames moves time on, but the clock counts down only when a
 * test also calls Update.
 */
namespace Tavrin.Game.Tests.Puzzle;

public sealed class GameplayTimerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameplayTimer timer = new();
    private readonly List<string> heard = [];

    public GameplayTimerTests()
    {
        // Extra time flows in as a tween, which needs this component in the scene.
        new TweenInitModule().CreateComponent();
        timer.OnTimeSpanChanged += span => heard.Add($"{span.Seconds}");
        timer.OnTimerFinished += () => heard.Add("finished");
        timer.OnPaused += () => heard.Add("paused");
        timer.OnResumed += () => heard.Add("resumed");
        timer.SetMaxTime(3);
        timer.Start();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_reports_each_whole_second_and_its_end_once()
    {
        // At 60 frames a second this is 5 seconds, 2 more than the countdown, so a second
        // "finished" would show. The 3 it starts from is not reported.
        for (var frame = 0; frame < 300; frame++)
        {
            host.RunFrames();
            timer.Update();
        }

        Assert.Equal(["2", "1", "0", "finished"], heard);
    }

    [Theory]
    [InlineData(115)]
    [InlineData(7200)]
    [InlineData(30 * 24 * 3600)]
    public void A_countdown_of_days_runs_as_fast_as_a_short_one(int seconds)
    {
        timer.SetMaxTime(seconds);
        timer.Start();

        // These 600 frames are 10 seconds. Near 2,592,000 a float moves in steps of 0.25, so
        // taking 1/60 off it in each frame would change nothing.
        for (var frame = 0; frame < 600; frame++)
        {
            host.RunFrames();
            timer.Update();
        }

        Assert.Equal(seconds - 10, timer.CurrentTimeSpan.TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void It_is_held_until_every_reason_is_withdrawn_as_often_as_it_was_given()
    {
        timer.Pause("magnet");
        timer.Pause("magnet");
        timer.Pause("freezeTime");
        // A reason that was never given is ignored. One "magnet" is still left after the next two
        // lines, and the events come only at the first pause and the last resume.
        timer.Resume("hammer");
        timer.Resume("freezeTime");
        timer.Resume("magnet");
        Assert.False(timer.IsActive);

        timer.Resume("magnet");
        Assert.Equal(["paused", "resumed"], heard);
    }

    [Fact]
    public void Extra_time_flows_in_while_it_is_held_and_arrives_at_once_when_it_runs()
    {
        timer.Pause("freezeTime");
        timer.AdjustTime(10, duration: 1, Ease.Type.Linear);
        host.RunSeconds(0.5);
        // Half of the 10 seconds have flowed in after half of the duration: 3 + 5.
        Assert.Equal(8, timer.CurrentTime, tolerance: 0.2f);

        timer.Resume("freezeTime");
        timer.AdjustTime(10, duration: 1, Ease.Type.Linear);
        host.RunFrames(2);
        // This is 3 + 10 + 10: two frames after the resume both additions are there in full,
        // whatever their duration. Without a call to Update nothing has been counted down.
        Assert.Equal(23, timer.CurrentTime, tolerance: 0.001f);
        Assert.Equal(23, timer.MaxTime, tolerance: 0.001f);
    }
}
