/*
 * Checks pooled particle effects and floating texts over their whole life: start, delay, following
 * a target, end and reuse. The particle controller is an object in the scene but is used through
 * static calls, so its names last as long as its node. The constructor starts tweens before it
 * puts the controller in the scene and initialises it. Most tests then run the host to just before
 * and just after a deadline to pin down when something ends.
 */
namespace Tavrin.Framework.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// The factory runs for each copy, so copies share no node, mesh or material even though the
    /// template itself is static.
    /// </summary>
    private static readonly Template Sparks = new("Sparks", () =>
        new SceneNode("Sparks").With(new ParticleSystem(
            new MeshBuilder().Sphere(0.1f).Build(), new Material(Color.White), new ParticleStyle { Burst = 5 })));

    private readonly HeadlessHost host = new();
    private readonly ParticlesController particles = new(new Particle("Sparks", Sparks));

    public EffectTests()
    {
        new TweenInitModule().CreateComponent();
        SceneNode.Spawn("Effects").Add(particles).Init();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delayed_effect_waits_plays_leaves_its_target_and_returns_to_the_pool()
    {
        int ended = 0;
        var target = SceneNode.Spawn("Block");
        var system = Play(delay: 0.5f).SetTarget(target, Vector3.Zero).SetOnDisabled(() => ended++).ParticleSystem;

        host.RunSeconds(0.4);
        Assert.False(system.HasLiveParticles);
        // The first system is still waiting out its delay and shows no particles, yet it already
        // counts as taken, so a second request must get another one.
        Assert.NotSame(system, Play().ParticleSystem);
        // 0.4 seconds have gone, so a start at 0.5 falls inside this window, which closes at 0.6.
        host.RunUntil(() => system.HasLiveParticles, withinSeconds: 0.2);
        host.RunSeconds(10);

        Assert.Equal(1, ended);
        // The system was hung under the target while it played. It has to leave on its return, or
        // destroying the target would take a pooled copy with it.
        Assert.Empty(target.Children);
        Assert.Same(system, Play().ParticleSystem);
    }

    [Fact]
    public void A_forced_end_is_reported_at_once_and_only_once()
    {
        int ended = 0;

        Play().SetOnDisabled(() => ended++).ForceDisable();
        Assert.Equal(1, ended);
        // Long enough for the burst to have ended by itself, which must not report the end a
        // second time.
        host.RunSeconds(10);

        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_next_scene_can_register_the_same_names_and_pending_starts_are_dropped()
    {
        // This copy is made straight from the template and not by the controller, so it outlives
        // the controller's node and can show whether its delayed start was dropped.
        var kept = Sparks.Instantiate().Require<ParticleSystem>();
        kept.PlayCase(delay: 0.1f);
        Assert.Equal(-1, ParticlesController.RegisterParticle("Sparks", Sparks));

        // Destroying the node frees the name, which was refused with -1 a moment ago, and cancels
        // the start due at 0.1 seconds.
        particles.Node.DestroyNow();
        host.RunSeconds(0.2);

        Assert.False(kept.HasLiveParticles);
        Assert.NotEqual(-1, ParticlesController.RegisterParticle("Sparks", Sparks));
        // Exactly one error means that the second registration went through quietly.
        Assert.Equal(["[Particle Controller]: Particle with name Sparks already register!"], host.Errors);
    }

    [Fact]
    public void A_floating_text_taken_back_early_gets_its_full_time_when_it_is_used_again()
    {
        var score = new Template("Score", () =>
        {
            var text = new WorldText("", TextStyles.Number);
            return new SceneNode("Score").With(text, new FloatingTextBehavior(text) { Time = 1 });
        });
        SceneNode.Spawn("Texts").Add(new FloatingTextController(new FloatingTextCase("score", score))).Init();
        var first = FloatingTextController.SpawnFloatingText("score", "+1");
        host.RunSeconds(0.8);

        // Takes the text back 0.2 seconds before its time of 1 second is up. If the old countdown
        // survived, it would switch the text off during its second use.
        FloatingTextController.Unload();
        Assert.Same(first, FloatingTextController.SpawnFloatingText("score", "+2", new Vector3(3, 0, 0), scaleMultiplier: 2));
        host.RunSeconds(0.8);
        // 1.6 seconds after the first start but only 0.8 after the second, so the text must still
        // be there. The next 0.3 seconds take it past its full second.
        Assert.True(first?.Node.IsActive);
        host.RunSeconds(0.3);

        Assert.False(first?.Node.IsActive);
        // The text has risen one unit from where it was spawned, (3, 0, 0), and has kept the scale
        // of 2.
        Assert.Equal((new Vector3(3, 1, 0), new Vector3(2)), (first?.Node.Position, first?.Node.LocalScale));
    }

    [Fact]
    public void A_hit_text_lands_large_and_askew_then_settles_and_goes()
    {
        var text = new WorldText("", TextStyles.Number);
        var hit = SceneNode.Spawn("Hit").With(text).Add(new FloatingTextHitBehavior(text) { Delay = 0.1f });

        hit.Activate("-3", scaleMultiplier: 2, Color.White);
        // The text lands larger than the multiplier of 2 and turned away from its resting angle.
        // By 0.55 seconds it has settled at scale 1, so the multiplier shapes the landing and not
        // the rest.
        Assert.Equal(new Vector3(3), hit.Node.LocalScale);
        Assert.NotEqual(Rotations.Euler(70, 0, 0), hit.Node.LocalRotation);
        host.RunSeconds(0.55);
        Assert.True(hit.Node.IsActive);
        Assert.Equal((Vector3.One, Rotations.Euler(70, 0, 0)), (hit.Node.LocalScale, hit.Node.LocalRotation));
        host.RunSeconds(0.3);

        Assert.False(hit.Node.IsActive);
    }

    [Fact]
    public void Texts_stay_over_a_moving_target_and_outlive_it()
    {
        var (target, text) = (SceneNode.Spawn("Block"), new WorldText("", TextStyles.Number));
        var follower = SceneNode.Spawn("Follower").With(text).Add(new FollowingTextBehavior(text));
        var group = new CanvasGroup();
        var badge = View.Box("Badge", Ui.Icon("icons/coin", 50).Ref(out Image icon), Ui.Number("").Ref(out Label label))
            .With(group);
        var upgrade = SceneNode.Spawn("Upgrade").Containing(badge).Add(new FloatingTextUpgradesBehavior(group, icon, label));
        follower.Activate(target, Vector3.UnitY);
        upgrade.Activate("+1", 1, Color.White);
        // Pinning follows Activate, and from here the node keeps one unit above the target as the
        // target moves.
        upgrade.FixToTarget(target, Vector3.UnitY);

        target.Position = Vector3.UnitX;
        host.RunSeconds(0.5);
        target.Destroy();
        // With the target gone both texts must stay at its last place plus the offset, (1, 0, 0) +
        // (0, 1, 0), and log no error for the lost node.
        host.RunSeconds(0.6);

        Assert.Equal((new Vector3(1, 1, 0), new Vector3(1, 1, 0)), (follower.Node.Position, upgrade.Node.Position));
        // The badge's own rise of one unit is local to the upgrade node, so it does not disturb
        // the position that follows the target.
        Assert.Equal((0, Vector3.UnitY, false), (group.Alpha, badge.LocalPosition, upgrade.Node.IsActive));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// IsType also fails on null, so a refused effect stops the test here and not at a later call.
    /// </summary>
    private static ParticleCase Play(float delay = 0) =>
        Assert.IsType<ParticleCase>(ParticlesController.PlayParticle("Sparks", delay));
}
