using System.Text.Json;
using Tavrin.LocalServices.SignIn;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>The embedded server on a data folder of its own, and a signed-in player who calls it over HTTP.</summary>
internal sealed class ServerRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-server-");

    private readonly string? settings;

    /// <param name="settings">The player's settings file, when there is one.</param>
    public ServerRig(string? settings = null)
    {
        this.settings = settings;
        (Host, Services) = Launch();
    }

    public VirtualClock Clock { get; } = new();

    public HeadlessHost Host { get; private set; }

    public LocalPlatform Services { get; private set; }

    /// <summary>Where this install keeps its ids, keys and the server's database.</summary>
    public string ServicesFolder => Path.Combine(folder.FullName, "services");

    public Economy Economy => Services.Server.Bank.Economy;

    public string Uid => Services.SignIn.UserId;

    public string Token => Host.Await(Services.SignIn.TokenAsync(forceRefresh: false));

    public int Coins => CoinsOf(Uid);

    /// <summary>Another player of the same server, with a token as good as this install's own.</summary>
    public string Rival => "rival";

    public int CoinsOf(string player) =>
        Call("/block/balance/{uid}", by: player)["balances"].GetProperty("soft").GetInt32();

    public void Restart(Action<string>? whileStopped = null)
    {
        Host.Dispose();
        whileStopped?.Invoke(ServicesFolder);
        (Host, Services) = Launch();
    }

    /// <summary>
    /// A GET, or a POST when there is a body, from this install's player or the one named. Text is sent as it stands,
    /// anything else as JSON.
    /// </summary>
    public WebRequest Request(string path, object? body = null, string? by = null)
    {
        string player = by ?? Uid;
        string url = Services.Sdks.Addresses.Backend + path.Replace("{uid}", player);
        var request = body is null ? WebRequest.Get(url) : WebRequest.Post(url, body as string ?? JsonSerializer.Serialize(body));
        request.Headers["Authorization"] = "Bearer " + (player == Uid ? Token : TokenOf(player));
        request.Headers["X-User-Id"] = player;
        return request;
    }

    public Answer Send(WebRequest request) => new(Host.Network.Deliver(request));

    /// <summary>Opens a page of the server as a browser would, without a token, asking for JSON.</summary>
    public Answer Visit(string url, string method = "GET") =>
        Send(new WebRequest(method, url) { Headers = { ["Accept"] = "application/json" } });

    public Answer Call(string path, object? body = null, string? by = null) => Send(Request(path, body, by));

    /// <summary>Plays a rewarded video to its end for a player, with the show's custom data, and gives the coins it earned.</summary>
    public int CoinsForAVideo(string? customData, string? by = null)
    {
        string player = by ?? Uid;
        int before = CoinsOf(player);
        WatchAVideo(customData, player);
        return CoinsOf(player) - before;
    }

    /// <summary>Plays a rewarded video to its end for a player, with the show's custom data.</summary>
    public void WatchAVideo(string? customData, string? by = null)
    {
        var ads = Services.Ads;
        ads.SetUserId(by ?? Uid);
        ads.Rewarded.Load("video");
        Host.RunFrames(2);
        ads.Rewarded.Show("video", customData);
        Host.RunUntil(() => !ads.Rewarded.IsShowing);
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    // Signed with this install's own key, as a second device of the same server would be.
    private string TokenOf(string player) =>
        new TokenAuthority(File.ReadAllBytes(Path.Combine(ServicesFolder, "token-key")), Clock).Issue(player);

    private (HeadlessHost, LocalPlatform) Launch()
    {
        var host = new HeadlessHost(new HostOptions { DataFolder = folder.FullName, SettingsJson = settings }, clock: Clock);
        var services = new LocalPlatform();
        host.Stopped += services.Dispose;
        return (host, services);
    }
}

internal sealed record Answer(WebResponse Response)
{
    public int Status => Response.Status;

    /// <summary>Why a request was refused.</summary>
    public string Reason => this["error"].GetString() ?? "";

    public JsonElement this[string member] => JsonSerializer.Deserialize<JsonElement>(Response.Text).GetProperty(member);
}
