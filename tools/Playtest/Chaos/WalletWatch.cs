using Tavrin.Game.Progression.Currencies;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>
/// Checks that the coins shown are always a balance that the server has had, and its present one soon after trouble ends.
/// </summary>
internal sealed class WalletWatch(GameDriver game)
{
    /// <summary>A refresh comes every two minutes of unpaused play, and an earlier request may still be timing out.</summary>
    private const float LongestLag = 180;

    private int? lastShown;
    private float? behindSince;

    public void Check(bool isBackendWell)
    {
        if (SceneDirector.Active.BuildIndex <= 0)
        {
            behindSince = null;
            return;
        }

        int shown = CurrencyController.Get(CurrencyType.Coins);
        int owned = game.Services.CoinsOnServer;

        // A new player's coins are on the device first, and reach the server when it answers.
        if (lastShown is { } before && shown != before && !new Books(game.Services).EverStoodAt(shown))
            throw new GameFaultException($"The wallet went from {before} to {shown} coins, which the server never held.");
        lastShown = shown;

        behindSince = shown == owned || !isBackendWell ? null : behindSince ?? Time.Now;
        if (Time.Now - behindSince > LongestLag)
            throw new GameFaultException($"The wallet has shown {shown} coins for {LongestLag} s, and the server holds {owned}.");
    }
}
