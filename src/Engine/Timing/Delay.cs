namespace Tavrin.Engine.Timing;

/// <summary>Waits for <c>await</c>, on the host's real-time clock. Main thread only; each lasts at least a frame.</summary>
[StaticUnload]
public static class Delay
{
    private static readonly PriorityQueue<TaskCompletionSource, (double DueAt, long Order)> Pending = new();
    private static long started;

    public static Task NextFrame() => Seconds(0);

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000, cancellation);

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        // Usually a test whose host was made in a field: the test runner has put its own context in place since.
        if (SynchronizationContext.Current is not MainThread)
            Log.Error("[Delay]: A wait was started outside the main thread's context, and will resume on another thread.");

        var source = new TaskCompletionSource();
        cancellation.Register(() => source.TrySetCanceled(cancellation));

        // An endless wait would never leave the queue, and one that is not a number would block all behind it.
        if (!double.IsPositiveInfinity(seconds))
            Pending.Enqueue(source, (Time.PreciseRealtime + double.MaxNumber(seconds - 1e-6, 1e-9), started++));
        return source.Task;
    }

    /// <summary>Whether the task ended in time. It is not cancelled when it didn't, and its failure is not raised.</summary>
    public static async Task<bool> EndsWithin(this Task task, double seconds) =>
        task.IsCompleted || await Task.WhenAny(task, Seconds(seconds)) == task;

    public static void UnloadStatic() => Pending.Clear();

    internal static void CompleteDue()
    {
        while (Pending.TryPeek(out _, out var next) && next.DueAt <= Time.PreciseRealtime)
            Pending.Dequeue().TrySetResult();
    }
}
