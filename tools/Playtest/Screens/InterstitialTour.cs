/*
 * Launches a game for each ad provider, since the provider is part of the settings given at
 * launch, then forces an interstitial and shoots it 2.5 seconds later.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

internal sealed class InterstitialTour : ITour
{
    public void Walk(Album album)
    {
        foreach (var (provider, name) in new[] { (AdProvider.Applovin, "ad-interstitial"), (AdProvider.Dummy, "ad-dummy") })
        {
            // The doubled dollar leaves single braces to the JSON, and only the provider's enum
            // name is filled in.
            using var game = new GameDriver($$"""
                {
                  "remoteConfig": { "interstitial_pattern_level": 1 },
                  "monetization": { "adsSettings": { "interstitialType": "{{provider}}" } }
                }
                """).WaitForStartup();
            AdsManager.ShowInterstitial(null, ignoreConditions: true);
            game.Host.RunSeconds(2.5);
            album.Shoot(name);
        }
    }
}
