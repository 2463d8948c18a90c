namespace Tavrin.Engine.Timing;

public static class BackgroundTasks
{
    /// <summary>Lets a task run on without its caller; a failure is logged instead of lost.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
