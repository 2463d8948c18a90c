namespace Tavrin.Framework.Saving;

/// <summary>
/// Runs the writes of the save one at a time, in the order they were asked for. Call it from the main thread only.
/// </summary>
internal sealed class SaveWriteQueue
{
    private Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>The newest write has ended badly, so the file is behind the game.</summary>
    public bool LastWriteFailed => lastWrite.IsCompleted && !lastWrite.Result;

    public void Enqueue(Func<bool> write) => lastWrite = lastWrite.ContinueWith(_ => Attempt(write), TaskScheduler.Default);

    public void RunNow(Func<bool> write)
    {
        WaitUntilIdle();
        lastWrite = Task.FromResult(Attempt(write));
    }

    public void WaitUntilIdle() => lastWrite.Wait();

    private static bool Attempt(Func<bool> write)
    {
        bool isWritten = false;
        Log.Guard(() => isWritten = write());
        return isWritten;
    }
}
