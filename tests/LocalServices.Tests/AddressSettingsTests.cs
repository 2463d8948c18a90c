/*
 * Checks how a configured backend address is accepted or refused. The host carries the settings,
 * so each test creates it before the code that reads them.
 */
namespace Tavrin.LocalServices.Tests;

public sealed class AddressSettingsTests
{
    /// <summary>
    /// The trailing slash is dropped, and a loopback address counts as needing no internet.
    /// </summary>
    [Theory]
    [InlineData("https://rewards.example/v1/", "https://rewards.example/v1", true)]
    [InlineData("http://127.0.0.1:9/v1", "http://127.0.0.1:9/v1", false)]
    public void A_base_url_takes_the_place_of_the_embedded_backend(string setting, string expected, bool needsInternet)
    {
        using var host = HostWith(setting);
        var settings = new AddressSettings();

        Assert.Equal((expected, needsInternet), (settings.Resolve("http://127.0.0.1:1", "http://127.0.0.1:1").Backend, settings.NeedsInternet));
    }

    [Theory]
    [InlineData("http://rewards.example/v1")]
    [InlineData("http://127.0.0.1.example/v1")]
    [InlineData("file:///v1")]
    [InlineData("https://rewards.example")]
    public void A_base_url_that_is_unsafe_or_incomplete_stops_the_start(string setting)
    {
        using var host = HostWith(setting);

        Assert.Contains("backend.baseUrl", Assert.Throws<ContentException>(() => new LocalPlatform()).Message);
    }

    private static HeadlessHost HostWith(string baseUrl) =>
        new(new HostOptions { SettingsJson = $$"""{ "backend": { "baseUrl": "{{baseUrl}}" } }""" });
}
