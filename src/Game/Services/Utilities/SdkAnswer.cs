namespace Tavrin.Game.Services.Utilities;

/// <summary>Awaits an SDK's callback, which may come on any thread, late, twice or never. The first answer counts.</summary>
public static class SdkAnswer
{
    /// <summary>Null when no answer comes in time. An exception thrown by <paramref name="ask"/> fails the task.</summary>
    public static async Task<T?> Within<T>(Action<Action<T?>> ask, int timeoutMs)
    {
        var answer = new TaskCompletionSource<T?>();
        ask(value => answer.TrySetResult(value));
        return await answer.Task.EndsWithin(timeoutMs / 1000.0) ? await answer.Task : default;
    }

    /// <summary>The same, but a request that throws is just one more way of getting no answer.</summary>
    public static async Task<T?> OrNull<T>(Action<Action<T?>> ask, int timeoutMs)
    {
        try
        {
            return await Within(ask, timeoutMs);
        }
        catch (Exception)
        {
            return default;
        }
    }
}
