/*
 * Checks where the game learns which campaign brought a player: from the install referrer first,
 * or from the attribution service when the referrer is slow. The first test feeds the parser
 * directly, the others start a whole game with simulated services.
 */
using Tavrin.Game.Services.Attribution;
using Tavrin.Game.Tests.Backend;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Tests.Services;

public sealed class AttributionTests
{
    /// <summary>
    /// A click time of 0 means organic whatever the text says. Otherwise gclid beats fbclid, keys
    /// match in any case, the later of two equal keys wins, values are unescaped and lowercased,
    /// and an empty campaign becomes null.
    /// </summary>
    [Theory]
    [InlineData("", 5, "unknown", "unknown", false)]
    [InlineData("utm_source=x", 0, "organic", "organic", true)]
    [InlineData("utm_source=Google-Play&gclid=1", 5, "unknown", "unknown", false)]
    [InlineData("fbclid=1&gclid=1&utm_campaign=spring", 5, "googleads", "spring", true)]
    [InlineData("utm_source=old&=x&junk&UTM_SOURCE=Toy%20Ads&utm_campaign=", 5, "toy ads", null, true)]
    [InlineData("utm_medium=banner", 5, "unknown", "unknown", false)]
    public void A_referrer_names_its_source(string referrer, long clickTime, string source, string? campaign, bool isSet) =>
        Assert.Equal(new PlayAttribution(source, campaign, isSet), AttributorHelper.ParseReferrer(referrer, clickTime));

    [Fact]
    public void The_first_touch_comes_from_the_referrer_and_is_kept_for_good()
    {
        using var game = new BackendRig();
        // Forty capitals go in and 36 small letters must come out, so the name is both lowercased
        // and cut.
        game.Services.InstallReferrer.Referrer = $"utm_source={new string('N', 40)}";
        game.Services.InstallReferrer.ClickSeconds = 5;
        game.Start();

        game.Restart().Start();

        var journal = game.Services.Journal.Recent;
        Assert.Contains($"analytics attribution_saved network={new string('n', 36)} campaign=", journal);
        Assert.Equal([$"property adjust_network={new string('n', 36)}"], journal.Where(line => line.StartsWith("property")));
        Assert.False(game.HasLogged("[Referrer]"));
    }

    [Theory]
    [InlineData("Toy Ads", "Toy Ads")]
    [InlineData("(Not Set)", "")]
    [InlineData("UNSET", "")]
    public void A_slow_referrer_leaves_it_to_the_attribution_service_whose_non_answers_are_not_kept(string network, string stored)
    {
        using var game = new BackendRig();
        // The referrer's 7 seconds against the service's 2 make the service answer first. Its name
        // keeps its capitals, unlike one parsed from a referrer.
        game.Services.InstallReferrer.Faults.Latency = 7;
        game.Services.Attribution.Faults.Latency = 2;
        game.Services.Attribution.Record = new AttributionRecord(network, "spring");

        game.Start();

        Assert.Equal(stored, Preferences.GetString("attr.network1"));
    }
}
