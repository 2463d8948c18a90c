using System.Collections.Concurrent;

namespace Tavrin.Engine.Hosting;

/// <summary>The queue that brings <c>await</c>, and callbacks from other threads, back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();
    private readonly ManualResetEventSlim arrived = new();

    /// <summary>Runs the action at the start of the next frame, or while the loop waits for it. Safe from any thread.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state)
    {
        queue.Enqueue((d, state));
        arrived.Set();
    }

    /// <summary>Waits until some work is handed over, or the time is up.</summary>
    /// <returns>True when there is work to run.</returns>
    public bool WaitForWork(TimeSpan longest)
    {
        if (!arrived.Wait(longest))
            return false;

        // Anything handed over after this is still in the queue, and sets the signal again.
        arrived.Reset();
        return !queue.IsEmpty;
    }

    public override SynchronizationContext CreateCopy() => this;

    internal void RunQueued()
    {
        arrived.Reset();
        // Only what was there at the start, so a loop that yields to itself can't hold the frame.
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
