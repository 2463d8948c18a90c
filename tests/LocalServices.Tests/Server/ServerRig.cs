using System.Text.Json;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>The embedded server on a data folder of its own, and a signed-in player who calls it over HTTP.</summary>
internal sealed class ServerRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-server-");

    public ServerRig() => (Host, Services) = Launch();

    public VirtualClock Clock { get; } = new();

    public HeadlessHost Host { get; private set; }

    public LocalPlatform Services { get; private set; }

    public Economy Economy => Services.Server.Bank.Economy;

    public string Uid => Services.SignIn.UserId;

    public string Token => Host.Await(Services.SignIn.TokenAsync(forceRefresh: false));

    public int Coins => Call("/block/balance/{uid}")["balances"].GetProperty("soft").GetInt32();

    public void Restart(Action<string>? whileStopped = null)
    {
        Host.Dispose();
        whileStopped?.Invoke(Path.Combine(folder.FullName, "services"));
        (Host, Services) = Launch();
    }

    /// <summary>A GET, or a POST when there is a body. Text is sent as it stands, anything else as JSON.</summary>
    public WebRequest Request(string path, object? body = null)
    {
        string url = Services.Sdks.Addresses.Backend + path.Replace("{uid}", Uid);
        var request = body is null ? WebRequest.Get(url) : WebRequest.Post(url, body as string ?? JsonSerializer.Serialize(body));
        request.Headers["Authorization"] = "Bearer " + Token;
        request.Headers["X-User-Id"] = Uid;
        return request;
    }

    public Answer Send(WebRequest request) => new(Host.Network.Deliver(request));

    public Answer Call(string path, object? body = null) => Send(Request(path, body));

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private (HeadlessHost, LocalPlatform) Launch()
    {
        var host = new HeadlessHost(new HostOptions { DataFolder = folder.FullName }, clock: Clock);
        var services = new LocalPlatform();
        host.Stopped += services.Dispose;
        return (host, services);
    }
}

internal sealed record Answer(WebResponse Response)
{
    public int Status => Response.Status;

    public JsonElement this[string member] => JsonSerializer.Deserialize<JsonElement>(Response.Text).GetProperty(member);
}
