/*
 * Runs small scene trees on a headless host to pin down when components hear of creation, frames
 * and destruction, and how nodes fare when scenes or parents change. Listener components write
 * what they hear into a list that the test owns, and its order is the evidence. Changes asked for
 * between frames, such as Destroy or a scene load, are checked after the next frame has run.
 */
using System.Collections;

namespace Tavrin.Engine.Tests.Graph;

public class LifecycleTests
{
    [Fact]
    public void A_tree_is_inert_until_placed_then_wholly_created_before_it_is_enabled()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        var tree = new SceneNode("a").With(new Listener("a", heard))
            .Containing(new SceneNode("b").With(new Listener("b", heard)));
        // The tree belongs to no scene yet, so a frame passes it by.
        host.RunFrames();
        Assert.Empty(heard);

        SceneDirector.Active.Add(tree);
        host.RunFrames();
        tree.Destroy();
        // Destroy only asks for the end; the node lives on until the next frame carries it out.
        Assert.True(tree.IsAlive);
        host.RunFrames();

        // The second pair of updates comes from the frame after Destroy, so a doomed tree still
        // gets that frame's update before it is disabled. Each stage goes through the whole tree,
        // parent first, before the next begins.
        Assert.Equal(
            "a created, b created, a enabled, b enabled, a started, b started, a updated, b updated, a updated, b updated, " +
            "a disabled, b disabled, a destroyed, b destroyed",
            string.Join(", ", heard));
        Assert.False(tree.IsAlive);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost();
        List<string> heard = [];
        // The thrower stands before the listener, so the listener's update shows that the
        // exception stopped neither the node nor the frame.
        SceneNode.Spawn("node").With(new Thrower(), new Listener("next", heard));

        host.RunFrames();

        Assert.Contains("next updated", heard);
        Assert.Contains("Thrower.OnUpdate", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_scene_load_destroys_all_but_the_kept_nodes()
    {
        using var host = new HeadlessHost();
        SceneDirector.BuildList = [new("Next", () => [new SceneNode("newcomer")])];
        var (passing, kept) = (SceneNode.Spawn("passing"), SceneNode.Spawn("kept"));
        kept.KeepAcrossScenes();

        var load = SceneDirector.Load("Next");
        host.RunFrames();

        Assert.Equal((true, false, true), (load?.IsDone, passing.IsAlive, kept.IsAlive));
        Assert.Equal("newcomer", Assert.Single(SceneDirector.Active.Roots).Name);
        // A name that is not in the build list gives null instead of an exception.
        Assert.Null(SceneDirector.Load("Nowhere"));
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_when_it_changes_parent()
    {
        using var host = new HeadlessHost();
        var parent =
            new SceneNode("parent") { LocalPosition = new(1, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild(new SceneNode("child") { LocalPosition = Vector3.UnitZ });
        // (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees about Y to (2, 0, 0) and moved by
        // the parent to (3, 0, 0).
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);

        // Moving the parent after the child's position was read also catches a stale world
        // position: the child must now leave from (2, 0, 0).
        parent.LocalPosition = Vector3.Zero;
        child.SetParent(null);

        Assert.True(Vector3.Distance(new(2, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(90, child.LocalEulerAngles.Y, tolerance: 0.01);
    }

    [Fact]
    public void A_paused_game_holds_scaled_waits_only_and_deactivation_ends_a_routine_cleanly()
    {
        using var host = new HeadlessHost();
        var owner = SceneNode.Spawn("owner").Add(new Listener("", []));
        List<string> ended = [];
        Time.Scale = 0;
        owner.StartRoutine(After(Wait.Seconds(1), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(1), "real"));

        // A headless frame is a sixtieth of a second, so the real-time wait of one second ends
        // with the sixtieth frame, not the 59th.
        host.RunFrames(59);
        Assert.Empty(ended);
        host.RunFrames();
        Assert.Equal(["real"], ended);
        // The scaled wait never ended; its name is added because deactivation disposes of the
        // routine, which runs its finally block.
        owner.Node.SetActive(false);
        Assert.Equal(["real", "scaled"], ended);

        IEnumerator After(Wait wait, string name)
        {
            try
            {
                yield return wait;
            }
            finally
            {
                ended.Add(name);
            }
        }
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    private sealed class Listener(string name, List<string> heard) : Component
    {
        protected override void OnCreated() => heard.Add($"{name} created");

        protected override void OnEnabled() => heard.Add($"{name} enabled");

        protected override void OnStarted() => heard.Add($"{name} started");

        protected override void OnUpdate() => heard.Add($"{name} updated");

        protected override void OnDisabled() => heard.Add($"{name} disabled");

        protected override void OnDestroyed() => heard.Add($"{name} destroyed");
    }
}
