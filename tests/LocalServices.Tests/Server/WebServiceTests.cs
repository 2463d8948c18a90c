namespace Tavrin.LocalServices.Tests.Server;

/// <summary>The stand-ins for the public web services, at the addresses that the game is given for them.</summary>
public sealed class WebServiceTests
{
    private const string Elsewhere = "203.0.113.9";

    // {here} is the address that the game calls from; a refusal, without text, gives its reason.
    [Theory]
    [InlineData("HEAD", "{probe}", 200, "")]
    [InlineData("GET", "{echo}", 200, "{here}")]
    [InlineData("GET", "{reputation}/ip/" + Elsewhere, 200, """{"ip":"203.0.113.9","block":0}""")]
    [InlineData("GET", "{vpn}/api/?key=", 400, null)]
    [InlineData("GET", "{vpn}/api/", 400, null)]
    public void A_web_service_answers_at_the_address_the_game_calls(string method, string address, int status, string? text)
    {
        using var server = new ServerRig();

        var answer = server.Send(new WebRequest(method, Url(server, address)));

        Assert.Equal(status, answer.Status);
        if (text is null)
            Assert.NotEmpty(answer.Reason);
        else
            Assert.Equal(text.Replace("{here}", Here(server)), answer.Response.Text);
    }

    // A VPN is detected when the settings say so. Only that verdict counts for the game: it tells of no proxy, relay or Tor.
    [Theory]
    [InlineData("", null, false)]
    [InlineData("", """{ "sampleVpnDetected": true }""", true)]
    [InlineData(Elsewhere, """{ "sampleVpnDetected": true }""", true)]
    [InlineData(Elsewhere, """{ "sampleVpnDetected": false }""", false)]
    public void The_vpn_service_gives_its_verdict_on_the_address_asked_or_else_the_callers_own(
        string asked, string? settings, bool isVpn)
    {
        using var server = new ServerRig(settings);

        var answer = server.Send(new WebRequest("GET", Url(server, $"{{vpn}}/api/{asked}?key=k")));

        var security = answer["security"];
        Assert.Equal(asked.Length > 0 ? asked : Here(server), answer["ip"].GetString());
        string[] verdicts = ["vpn", "proxy", "tor", "relay"];
        Assert.Equal([isVpn, false, false, false], verdicts.Select(name => security.GetProperty(name).GetBoolean()));
    }

    private static string Url(ServerRig server, string address)
    {
        var addresses = server.Services.Sdks.Addresses;
        return address.Replace("{probe}", addresses.Probe).Replace("{echo}", addresses.IpEcho)
            .Replace("{reputation}", addresses.IpReputation).Replace("{vpn}", addresses.VpnDetection);
    }

    private static string Here(ServerRig server) => new Uri(server.Services.Server.Address).Host;
}
