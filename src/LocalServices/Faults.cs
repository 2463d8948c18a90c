namespace Tavrin.LocalServices;

/// <summary>How one stand-in answers: on a later frame, like a real service, and slowly or badly if a test says so.</summary>
public sealed class Faults(string service)
{
    /// <summary>Seconds of the host's real time before each answer.</summary>
    public double Latency { get; set; }

    public bool IsFailing { get; set; }

    /// <summary>A call that would answer through a callback throws at once instead, as a broken binding does.</summary>
    public bool Throws { get; set; }

    /// <summary>Waits out the latency; false when the service is failing. Main thread only.</summary>
    public async Task<bool> TryAnswerAsync()
    {
        await Delay.Seconds(Latency);
        return !IsFailing;
    }

    /// <summary>The same, for a service that reports its failure with an exception.</summary>
    public async Task AnswerAsync()
    {
        if (!await TryAnswerAsync())
            throw new IOException($"The {service} service is unavailable.");
    }

    /// <summary>The same, for a service that calls back.</summary>
    public void Answer(Action onSuccess, Action? onFailure = null)
    {
        if (Throws)
            throw new InvalidOperationException($"The {service} service threw.");
        CallBackAsync(onSuccess, onFailure).Forget();
    }

    private async Task CallBackAsync(Action onSuccess, Action? onFailure) =>
        (await TryAnswerAsync() ? onSuccess : onFailure)?.Invoke();
}
