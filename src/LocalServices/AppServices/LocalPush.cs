using Tavrin.Platform.AppServices;

namespace Tavrin.LocalServices.AppServices;

/// <summary>Push messaging with a token that no sender knows.</summary>
public sealed class LocalPush : IPushSdk
{
    private readonly string token = Rng.NewGuid().ToString("N");

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public Faults Faults { get; } = new("push");

    public bool RegisterTokenAtStart { get; set; }

    public async Task<string> GetTokenAsync()
    {
        await Faults.AnswerAsync();
        TokenReceived?.Invoke(token);
        return token;
    }

    /// <summary>Hands the game a message as if it had been sent to the token.</summary>
    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
