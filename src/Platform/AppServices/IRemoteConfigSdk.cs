namespace Tavrin.Platform.AppServices;

/// <summary>Remote switches and numbers. Fetched values can be read once they have been activated.</summary>
public interface IRemoteConfigSdk
{
    FetchStatus LastFetchStatus { get; }

    /// <summary>Every active value, as text.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    /// <summary>Asks for new values, unless the last ones are younger than <paramref name="minimumInterval"/>.</summary>
    Task FetchAsync(TimeSpan minimumInterval);

    /// <summary>Makes the fetched values the active ones; false when they already were.</summary>
    Task<bool> ActivateAsync();

    /// <summary>The active value of a key; 0 when it has none.</summary>
    long GetLong(string key);

    /// <summary>The active value of a key; false when it has none.</summary>
    bool GetBool(string key);
}

/// <summary>How the last fetch of the remote configuration went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
