namespace Tavrin.Game.Backend.Requests;

/// <summary>A backend call that is safe to repeat, and is repeated after a wait whatever went wrong.</summary>
internal sealed class RetryingRequest<T>
{
    /// <summary>Begins the messages of the call's errors.</summary>
    public required string Name { get; init; }

    public required int Attempts { get; init; }

    public required Func<WebRequest> Build { get; init; }

    /// <summary>What the error says of a reply that is no success, after its status.</summary>
    public required Func<WebRequest, string> DescribeFailure { get; init; }

    /// <summary>Turns the text of a successful reply into the result; an exception fails the attempt.</summary>
    public required Func<string, Task<T>> Read { get; init; }

    public bool LogsReplies { get; init; }

    public async Task<T> SendAsync()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return await AttemptAsync();
            }
            catch (Exception error)
            {
                if (attempt >= Attempts)
                    throw new BackendException($"{Name} failed after {Attempts} attempts: {error.Message}", error);
            }

            await Delay.Milliseconds(WebRequestHelper.BackoffMs(attempt));
        }
    }

    private async Task<T> AttemptAsync()
    {
        using var reply = await WebRequestHelper.SendAsync(Build());
        if (LogsReplies)
            Log.Info(Log.Excerpt(reply.ResponseText));

        return WebRequestHelper.IsSuccess(reply.ResponseCode)
            ? await Read(reply.ResponseText)
            : throw new BackendException($"{Name} HTTP {reply.ResponseCode}: {DescribeFailure(reply)}");
    }
}
