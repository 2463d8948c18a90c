namespace Tavrin.Game.Backend.Protocol;

/// <summary>One spend. Every attempt at it carries the same <paramref name="eventId"/>, so it is paid once.</summary>
public sealed record SpendRequest(string currency, int amount, string eventId, string source);

/// <summary>The reply to a spend; <see cref="idempotent"/> says that it had been paid before.</summary>
public sealed class SpendResponse
{
    public bool ok;
    public Balances? balances;
    public bool idempotent;
}

/// <summary>How a spend of coins went.</summary>
public enum SpendResult
{
    Success = 0,
    Duplicate = 1,
    InsufficientFunds = 2,
    ServerError = 3,
    NetworkError = 4,
    BadResponse = 5,

    /// <summary>Never sent: what it would have bought was no longer there to buy when it could go.</summary>
    Withdrawn = 6,
}
