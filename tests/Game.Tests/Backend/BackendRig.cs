using Tavrin.Game.Backend;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Scenes;
using Tavrin.Game.Services;
using Tavrin.LocalServices;
using Tavrin.Platform;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Backend;

/// <summary>The backend client and the start-up steps over the real local services, without any screen.</summary>
internal sealed class BackendRig : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-backend-");
    private readonly VirtualClock clock;

    public BackendRig(TimeZoneInfo? zone = null)
    {
        clock = new VirtualClock(zone: zone);
        (Host, Services, Tap) = Launch();
    }

    public static int StartingCoins => new GameContent().Economy.StartingCoins;

    public static int Coins => CurrencyController.Get(CurrencyType.Coins);

    public static CoinsBackendBridge Bridge => CoinsBackendBridge.Instance ?? throw new InvalidOperationException("No bridge.");

    public HeadlessHost Host { get; private set; }

    public LocalPlatform Services { get; private set; }

    public BackendTap Tap { get; private set; }

    public string Uid => Services.SignIn.UserId;

    public static WebResponse Ok(string json) => new(200, json);

    /// <summary>The studio's steps around the two modules that they need.</summary>
    public BackendRig Start(double withinSeconds = 120)
    {
        Host.Await(AsyncLoadingTask.RunInitSteps());
        SaveController.Init();
        CurrencyController.Init(new GameContent().Currencies);
        Host.Await(AsyncLoadingTask.RunPostInitSteps(), withinSeconds);
        return this;
    }

    /// <summary>Starts, and forgets the requests that it took.</summary>
    public BackendRig Started()
    {
        Start().Tap.Requests.Clear();
        return this;
    }

    /// <summary>Quits wherever the game is, and launches it again with a healthy backend, up to just before the steps.</summary>
    public BackendRig Restart()
    {
        Host.Dispose();
        (Host, Services, Tap) = Launch();
        return this;
    }

    public bool HasLogged(string text) => Host.Logged.Any(entry => entry.Message.Contains(text));

    public void AssertCoins(int expected) => Assert.Equal((expected, expected), (Coins, Services.CoinsOnServer));

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }

    private (HeadlessHost, LocalPlatform, BackendTap) Launch()
    {
        var host = new HeadlessHost(new HostOptions { DataFolder = folder.FullName }, clock: clock);
        var services = new LocalPlatform();
        host.Stopped += services.Dispose;
        Sdks.Current = services.Sdks;
        foreach (var node in StudioServices.Build())
            SceneDirector.Active.Add(node);
        return (host, services, new BackendTap(host));
    }
}
