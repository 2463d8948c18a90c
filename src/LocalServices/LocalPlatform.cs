using Tavrin.LocalServices.Ads;
using Tavrin.LocalServices.AppServices;
using Tavrin.LocalServices.Attribution;
using Tavrin.LocalServices.Device;
using Tavrin.LocalServices.Partner;
using Tavrin.LocalServices.Review;
using Tavrin.LocalServices.Server;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.SignIn;
using Tavrin.LocalServices.Store;
using Tavrin.LocalServices.Walls;
using Tavrin.Platform;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices;

/// <summary>The embedded default: the rewards server, and a local stand-in for every platform service.</summary>
public sealed class LocalPlatform : IDisposable
{
    private const string WarmUpUser = "warm-up";

    private readonly TokenAuthority tokens;

    /// <summary>Starts the services on the current host's data folder, clock and settings.</summary>
    /// <exception cref="StartupException">A setting is faulty, or the server could not start.</exception>
    public LocalPlatform()
    {
        // First, so that its web server is built on another thread while the rest is set up.
        var listener = new LoopbackListener();
        try
        {
            var clock = EngineHost.Current.Clock;
            var economy = ContentFolder.Read<Economy>(Economy.FileName).Checked(new ContentCheck(Economy.FileName).Require);
            var install = new Install(Path.Combine(App.DataPath, "services"));
            tokens = new TokenAuthority(install.Secret("token-key", 32), clock);
            string userId = install.Id("user-id").ToString("N");
            var listings = new Listings();
            var sales = new SalesBook(install.PathOf("sales.json"), clock);
            var walls = ContentFolder.Read<WallCatalog>(WallCatalog.FileName);
            var wallAccess = WallAccess.For(userId, install);
            Server = new EmbeddedServer(listener, install.PathOf("rewards.db"), economy, tokens, clock, listings, sales, walls, wallAccess);

            // The rest while the server starts: nothing here waits for it.
            var addresses = new AddressSettings();
            string advertisingId = install.Id("advertising-id").ToString();
            Journal = new EventJournal(install.PathOf("events.log"), clock);
            SignIn = new LocalSignIn(userId, tokens, clock);
            RemoteConfig = new LocalRemoteConfig(clock);
            Attribution = new LocalAttribution(Journal, install.Id("device-id").ToString("N"), advertisingId);
            AdvertisingId = new LocalAdvertisingId(advertisingId);
            InstallReferrer = new LocalInstallReferrer(Device);
            Partner = new SamplePartner(Device);
            CrashReports = new LocalCrashReports(Journal);
            Store = new SampleStore(listings, sales);
            Ads = new SampleAdNetwork(new VideoBonus(Server.Bank).OnVideoWatched);
            Surveys = new SampleSurveys(Server.Address);
            SurveySecureHash = wallAccess.SecureHash;

            Sdks = new Sdks
            {
                Addresses = addresses.Resolve(Server.Address, wallAccess.OfferwallAt(Server.Address)),
                SignIn = SignIn,
                AppServices = AppServices,
                RemoteConfig = RemoteConfig,
                Analytics = new LocalAnalytics(Journal),
                CrashReports = CrashReports,
                Push = Push,
                Attribution = Attribution,
                AdvertisingId = AdvertisingId,
                Device = Device,
                Ads = Ads,
                Store = Store,
                WebViews = WebViews,
                Offerwall = new SampleOfferwall(wallAccess.OfferwallAt(Server.Address)),
                Surveys = Surveys,
                Review = Review,
            };
        }
        catch
        {
            // The server then never served, or is stopped with its database closed.
            if (Server != null)
                Server.Dispose();
            else
                listener.Dispose();
            throw;
        }

        Log.Written += CrashReports.ReportUncaught;
    }

    public Sdks Sdks { get; }

    /// <summary>The survey wall's secure hash: the settings' own, or else the one that this install's server signs with.</summary>
    public string SurveySecureHash { get; }

    public EmbeddedServer Server { get; }

    public EventJournal Journal { get; }

    public LocalSignIn SignIn { get; }

    public LocalAppServices AppServices { get; } = new();

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalCrashReports CrashReports { get; }

    public LocalPush Push { get; } = new();

    public LocalAttribution Attribution { get; }

    public LocalAdvertisingId AdvertisingId { get; }

    public LocalDeviceBridge Device { get; } = new();

    public LocalInstallReferrer InstallReferrer { get; }

    public SamplePartner Partner { get; }

    public SampleAdNetwork Ads { get; }

    public SampleStore Store { get; }

    public SampleWebViews WebViews { get; } = new();

    public SampleSurveys Surveys { get; }

    public SampleReview Review { get; } = new();

    /// <summary>The player's coins on the embedded server's books.</summary>
    public int CoinsOnServer => Server.Bank.Ledger.Balance(SignIn.UserId);

    /// <summary>
    /// Sends the server the kinds of request that start-up sends, so that the client's and the server's code for them is
    /// compiled by the time the loading screen waits for their answers. They read and write nothing of the player's.
    /// </summary>
    public async Task WarmUpAsync(INetwork network)
    {
        string token = tokens.Issue(WarmUpUser);
        WebRequest[] requests =
        [
            new("HEAD", Server.Address + "/probe") { FollowsRedirects = false },
            new("GET", $"{Server.Address}/v1/block/balance/{WarmUpUser}")
            {
                Headers = { ["Authorization"] = "Bearer " + token, ["X-User-Id"] = WarmUpUser, ["Accept"] = "application/json" },
            },
            new("POST", Server.Address + "/warm-up") { Body = "{}"u8.ToArray(), Headers = { ["Content-Type"] = "application/json" } },
        ];
        foreach (var request in requests)
        {
            try
            {
                await network.SendAsync(request, CancellationToken.None).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Only a head start: the game's own requests meet any fault of the server, and report it.
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= CrashReports.ReportUncaught;
        Server.Dispose();
    }
}
