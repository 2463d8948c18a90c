namespace Tavrin.Platform.Walls;

/// <summary>An offerwall with a screen of its own. It pays the rewards backend, and tells the game nothing of that.</summary>
public interface IOfferwallSdk
{
    event Action? Closed;

    void SetPlayerMetadata(PlayerMetadata player);

    void ShowOfferwall();
}

/// <summary>Who the offerwall pays.</summary>
public sealed record PlayerMetadata(string PlayerId, DateTime CreatedAt);
