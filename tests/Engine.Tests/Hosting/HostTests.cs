/*
 * Exercises the headless host's main loop and the services that hang on it: awaits, web requests,
 * pointer input, opening addresses and settings. Work finished on other threads is queued for the
 * main thread, where WaitForWork notices it and RunHandedOver or the next frame runs it. Network
 * replies come from an intercept that the test sets, and time is the host's own, moved on by its
 * frames.
 */
namespace Tavrin.Engine.Tests.Hosting;

public class HostTests
{
    [Fact]
    public void Await_comes_back_to_the_main_thread()
    {
        using var host = new HeadlessHost();
        var work = Task.Run(() => Thread.Sleep(20));
        // Called on the main thread, so the await inside remembers that thread's context and must
        // resume there.
        var resumedOn = ThreadAfter(work);
        // The work is over before the host runs again, so the continuation already has to be
        // waiting for the main thread.
        SpinWait.SpinUntil(() => work.IsCompleted);

        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(resumedOn, withinSeconds: 1e5));

        static async Task<int> ThreadAfter(Task task)
        {
            await task;
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void An_answer_that_comes_while_the_loop_waits_for_its_next_frame_is_taken_up_at_once()
    {
        using var host = new HeadlessHost();
        // Without this option SetResult could run the awaiting code inside its own call and bypass
        // the queue under test.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var steps = new List<string>();
        _ = TwoStepsAsync();
        host.RunFrames();
        // Nothing has been handed over yet, so the wait runs out its 20 ms and reports false.
        Assert.False(host.MainThread.WaitForWork(TimeSpan.FromMilliseconds(20)));

        _ = Task.Run(async () =>
        {
            await Task.Delay(20);
            answer.SetResult();
        });
        // Wakes when the answer arrives, long before the ten seconds, and RunHandedOver then takes
        // it up without a frame.
        Assert.True(host.MainThread.WaitForWork(TimeSpan.FromSeconds(10)));
        host.RunHandedOver();

        Assert.Equal(["asked", "answered"], steps);
        Assert.False(host.MainThread.WaitForWork(TimeSpan.Zero));

        async Task TwoStepsAsync()
        {
            steps.Add("asked");
            await answer.Task;
            steps.Add("answered");
        }
    }

    [Fact]
    public void A_reply_is_never_taken_in_the_frame_its_request_was_sent_in_and_is_taken_as_soon_as_that_frame_is_over()
    {
        using var host = new HeadlessHost();
        var betweenFrames = new TaskCompletionSource<WebResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        var inTheNextFrame = new TaskCompletionSource<WebResponse>(TaskCreationOptions.RunContinuationsAsynchronously);
        // One reply per request, in this order: finished before it is sent, finished between
        // frames, and finished just before the next frame.
        var replies = new Queue<Task<WebResponse>>(
            [Task.FromResult(new WebResponse(200, "at once")), betweenFrames.Task, inTheNextFrame.Task]);
        host.Network.Intercept = _ => replies.Dequeue();
        var taken = new List<string>();

        _ = SendInTheNextFrameAsync();
        host.RunFrames();
        // The reply was ready when the request went out, yet the sending code must not see it
        // within the same frame.
        Assert.Empty(taken);
        host.RunFrames();
        Assert.Equal(["at once"], taken);

        _ = SendInTheNextFrameAsync();
        host.RunFrames();
        _ = Task.Run(() => betweenFrames.SetResult(new WebResponse(200, "between frames")));
        Assert.True(host.MainThread.WaitForWork(TimeSpan.FromSeconds(10)));
        host.RunHandedOver();
        Assert.Equal(["at once", "between frames"], taken);

        _ = SendInTheNextFrameAsync();
        host.RunFrames();
        inTheNextFrame.SetResult(new WebResponse(200, "in the next frame"));
        // Polls until the reply has reached the main thread's queue, so that the next frame
        // certainly finds it there.
        SpinWait.SpinUntil(() => host.MainThread.WaitForWork(TimeSpan.Zero), TimeSpan.FromSeconds(10));
        host.RunFrames();
        Assert.Equal(["at once", "between frames", "in the next frame"], taken);

        // Sent between frames, as by a test's click: the frame that follows is the one it was sent in.
        host.Network.Intercept = _ => Task.FromResult(new WebResponse(200, "sent between frames"));
        _ = SendAsync();
        host.RunHandedOver();
        // Handing over alone doesn't deliver this reply, though it is ready; the count stays at
        // three until a frame has run.
        Assert.Equal(3, taken.Count);
        host.RunFrames();
        Assert.Equal("sent between frames", taken[^1]);

        async Task SendInTheNextFrameAsync()
        {
            // Waiting a frame first makes the request go out from inside the frame that RunFrames
            // runs, not from the test between frames.
            await Delay.NextFrame();
            await SendAsync();
        }

        async Task SendAsync() => taken.Add((await WebRequest.Get("http://127.0.0.1/").SendAsync()).ResponseText);
    }

    [Fact]
    public void A_request_without_an_answer_times_out_on_the_virtual_clock()
    {
        using var host = new HeadlessHost();
        // A task that nobody completes, so only the timeout can end the request.
        host.Network.Intercept = _ => new TaskCompletionSource<WebResponse>().Task;

        var request = host.Await(new WebRequest("GET", "http://127.0.0.1/") { Timeout = 5 }.SendAsync());

        Assert.Equal((WebResult.ConnectionError, "Request timeout"), (request.Result, request.Error));
        // The clock of a fresh host shows about 5, the request's timeout, because Await moved it
        // on by running frames.
        Assert.Equal(5, Time.Realtime, tolerance: 0.1);
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_not_lost()
    {
        using var host = new HeadlessHost();
        Pointer.Report(new(10, 10), isDown: true);
        Pointer.Report(new(10, 10), isDown: false);
        Pointer.Report(new(500, 500), isDown: false);

        host.RunFrames();
        // Three reports came before this frame. It shows the press where it happened, not at the
        // later (500, 500), and leaves the release to the next frame.
        Assert.Equal((true, new Vector2(10, 10)), (Pointer.WasPressed, Pointer.Position));
        host.RunFrames();
        Assert.True(Pointer.WasReleased);
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void Only_web_addresses_are_opened(string address, bool opened)
    {
        using var host = new HeadlessHost();
        Assert.Equal(opened, App.OpenUrl(address));
    }

    [Fact]
    public void An_override_replaces_only_the_members_it_names_and_a_faulty_one_is_named()
    {
        using var host = new HeadlessHost(new HostOptions { SettingsJson = """{"devPanel":true,"pair":{"second":"two"}}""" });

        // The fallbacks are the opposite of what is expected: true can only come from the
        // override, and a non-null remoteSections only from the settings it left alone.
        Assert.True(Settings.Value("devPanel", false));
        Assert.NotNull(Settings.Value<string?>("remoteSections", null));
        // "two" is no whole number, and the message must give the member's full path.
        Assert.Contains("pair.second", Assert.Throws<ContentException>(() => Settings.Section<Pair>("pair")).Message);
    }

    private sealed record Pair(int First = 0, int Second = 0);
}
