using System.Collections.Concurrent;

namespace Tavrin.Engine.Hosting;

/// <summary>The queue that brings <c>await</c>, and callbacks from other threads, back to the frame loop.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunQueued()
    {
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
