/*
 * Lets single pieces fail or interfere at awkward moments, such as a node's destruction, a
 * routine's clean-up, a timer or a write of the preferences, and checks that the rest carries on.
 * LastWish runs an action of the test's choice while its node is being destroyed.
 */
using System.Collections;

namespace Tavrin.Engine.Tests.Hosting;

/// <summary>One misbehaving piece must not take the frame loop with it.</summary>
public sealed class SturdinessTests
{
    [Fact]
    public void A_node_that_a_dying_sibling_moves_to_safety_lives_on()
    {
        using var host = new HeadlessHost();
        var sparks = new SceneNode("Sparks");
        // Owner is destroyed before its sibling Sparks and moves it out to the roots while Block
        // is still working through its children.
        var owner = new SceneNode("Owner").With(new LastWish(() => sparks.SetParent(null)));

        SceneNode.Spawn("Block").Containing(owner, sparks).DestroyNow();

        // Left dead among the roots, it would also hang the next scene load.
        Assert.True(sparks is { IsAlive: true, IsActiveInHierarchy: true });
    }

    [Fact]
    public void A_routine_whose_clean_up_throws_is_logged_and_its_node_still_goes()
    {
        using var host = new HeadlessHost();
        bool hasEnded = false;
        // Destroying the node ends the routine, whose finally block throws; the wish shows that
        // OnDestroyed is still reached after that.
        var owner = SceneNode.Spawn("Owner").Add(new LastWish(() => hasEnded = true));
        owner.StartRoutine(Untidy());

        owner.Node.Destroy();
        host.RunFrames();

        Assert.True(hasEnded);
        Assert.Single(host.Errors);

        static IEnumerator Untidy()
        {
            try
            {
                yield return Wait.Seconds(10);
            }
            finally
            {
                Assert.Fail("The clean-up fails.");
            }
        }
    }

    [Fact]
    public void A_wait_that_is_not_a_number_holds_up_no_other()
    {
        using var host = new HeadlessHost();

        // NaN compares false with every number, so a queue ordered by due time could get stuck on
        // it. WhenAll also requires the NaN wait itself to end.
        host.Await(Task.WhenAll(Delay.Seconds(double.NaN), Delay.Seconds(0.1)), withinSeconds: 1);
    }

    [Fact]
    public void Values_that_JSON_cannot_hold_never_stop_the_preferences_from_being_written()
    {
        using var host = new HeadlessHost();
        string path = Path.Combine(App.DataPath, Preferences.FileName);
        // Half a surrogate pair is well-formed as a JSON escape but is no valid text, so GetString
        // falls back to "nobody".
        File.WriteAllText(path, """{"name":"\ud800"}""");

        Preferences.SetFloat("speed", float.NaN);
        Preferences.SetString("title", Preferences.GetString("name", "nobody"));
        host.RunFrames();

        // Both the NaN speed and the unreadable name are left out, and the title is still written.
        Assert.Equal("""{"title":"nobody"}""", File.ReadAllText(path));
    }

    private sealed class LastWish(Action wish) : Component
    {
        protected override void OnDestroyed() => wish();
    }
}
