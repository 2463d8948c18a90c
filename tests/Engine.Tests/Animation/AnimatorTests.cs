/*
 * Plays clips on a headless host and checks the events they raise and the value they drive. The
 * clips' callbacks write to a shared list and a shared number, which the tests read after moving
 * the host's clock by a set time.
 */
namespace Tavrin.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> events = [];
    private float value;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_long_frame_still_raises_every_event_in_order_and_ends_on_the_last_pose()
    {
        // The end event is added first but comes later in time, so the expected order is that of
        // the clip's clock.
        var animator = Add(new Animator(Ramp("Hit", 0.2f).AtEnd(() => events.Add("end")).At(0.1f, () => events.Add("strike"))));

        animator.Play("Hit");
        // One step of 0.25 s jumps over both the event at 0.1 s and the end at 0.2 s.
        host.Step(0.25);
        host.RunSeconds(1);

        Assert.Equal(["strike", "end"], events);
        Assert.Equal((10, false), (value, animator.IsPlaying));
    }

    [Fact]
    public void A_trigger_interrupts_a_loop_and_an_end_event_can_start_the_next_state()
    {
        // Declared ahead of its clips because the end event captures the variable, which is filled
        // only afterwards.
        Animator? animator = null;
        var idle = new AnimationClip("Idle", 1) { Loops = true }.At(0.5f, () => events.Add("tick"));
        var leave = Ramp("Leave", 0.5f).AtEnd(() => animator?.Play("Idle"));
        animator = Add(new Animator(idle, leave) { DefaultState = "Idle" });

        // The one-second loop passes its 0.5 s mark twice in 2.2 s, at 0.5 and 1.5.
        host.RunSeconds(2.2);
        animator.SetTrigger("Leave");
        // Leave takes 0.5 s, so Idle has run for only about 0.1 s again, too short for a third
        // tick.
        host.RunSeconds(0.6);

        Assert.Equal(["tick", "tick"], events);
        Assert.Equal((idle, true), (animator.Current, animator.IsPlaying));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Only_an_unscaled_animator_moves_in_a_pause_and_its_layers_move_by_their_weight(bool isUnscaled, float expected)
    {
        var animator = Add(new Animator { UsesUnscaledTime = isUnscaled }.WithLayer("Wobble", Ramp("Shake", 1)));
        animator.SetLayerWeight(animator.GetLayerIndex("Wobble"), 0.5f);
        Time.Scale = 0;

        animator.Play("Shake");
        host.RunSeconds(2);

        // The ramp has ended at 10, and a layer weight of 0.5 makes that 5; the scaled animator
        // never leaves 0.
        Assert.Equal(expected, value);
    }

    private static Animator Add(Animator animator) => SceneNode.Spawn("Model").Add(animator);

    private AnimationClip Ramp(string name, float seconds) =>
        new AnimationClip(name, seconds).Drive(Curve.Linear(0, 0, seconds, 10), driven => value = driven);
}
