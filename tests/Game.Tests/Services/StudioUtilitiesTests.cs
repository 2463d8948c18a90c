/*
 * Covers small helpers: the singleton base class, coroutines that report failures or wait for
 * tasks, and the reading of store receipts. The first two tests need a headless host to run
 * frames; the task and receipt tests call their helpers directly.
 */
using System.Collections;
using System.Text.Json;
using Tavrin.Game.Services.Utilities;

namespace Tavrin.Game.Tests.Services;

public sealed class StudioUtilitiesTests
{
    [Fact]
    public void A_second_singleton_removes_itself_and_leaves_the_first()
    {
        using var host = new HeadlessHost();
        var first = SceneNode.Spawn("First").Add(new OnlyOne());
        var second = SceneNode.Spawn("Second").Add(new OnlyOne());

        host.RunFrames();

        Assert.Same(first, OnlyOne.Instance);
        // The second component goes, but the node that carried it stays alive with whatever else
        // it holds.
        Assert.Equal((false, true), (second.IsAlive, second.Node.IsAlive));
    }

    [Fact]
    public void A_routine_that_throws_reports_it_once_and_stops()
    {
        using var host = new HeadlessHost();
        List<Exception?> endings = [];

        SceneNode.Spawn("Owner").Add(new OnlyOne()).StartThrowingCoroutine(FailLater(), endings.Add);
        host.RunSeconds(2);

        // The exception reaches the callback once and is not logged by the host as an error too.
        Assert.IsType<TimeoutException>(Assert.Single(endings));
        Assert.Empty(host.Errors);

        static IEnumerator FailLater()
        {
            yield return Wait.Seconds(1);
            throw new TimeoutException();
        }
    }

    [Fact]
    public void A_routine_that_waits_for_a_task_ends_as_the_task_ended()
    {
        var failing = new TaskCompletionSource();
        var waiting = failing.Task.AsCoroutine();
        // True while the task is pending, which keeps the routine waiting. The next step throws
        // the task's own IOException, not an aggregate around it.
        Assert.True(waiting.MoveNext());
        failing.SetException(new IOException("gone"));

        Assert.Throws<IOException>(() => waiting.MoveNext());
        Assert.Throws<TaskCanceledException>(() => Task.FromCanceled(new(canceled: true)).AsCoroutine().MoveNext());
        Assert.False(Task.CompletedTask.AsCoroutine().MoveNext());
    }

    [Theory]
    [InlineData("googleplay", """{"purchaseToken":"t-1"}""", "t-1")]
    [InlineData("OtherStore", """{"purchaseToken":"t-1"}""", null)]
    [InlineData("GooglePlay", """{"purchaseToken":7}""", null)]
    [InlineData("GooglePlay", """{"PurchaseToken":"t-1"}""", null)]
    [InlineData("GooglePlay", "not json", null)]
    public void Only_a_whole_receipt_of_the_right_store_gives_a_token(string store, string purchase, string? token)
    {
        // A receipt is JSON within JSON: the purchase is a string inside the payload, which is a
        // string inside the receipt. The store's name matches in any case, the token's key only
        // exactly, and a token that is a number counts as none.
        string payload = JsonSerializer.Serialize(new { json = purchase });
        string receipt = JsonSerializer.Serialize(new { Store = store, Payload = payload });

        Assert.Equal(token, GoogleIapUtils.ReadPurchaseToken(receipt));
    }

    private sealed class OnlyOne : MonoSingleton<OnlyOne>;
}
