using Tavrin.LocalServices.Server.Endpoints;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;
using Tavrin.LocalServices.SignIn;
using Tavrin.LocalServices.Store;
using Tavrin.LocalServices.Walls;
using Tavrin.Platform.Rewards;

namespace Tavrin.LocalServices.Server;

/// <summary>The rewards server that runs inside the game, on a free loopback port, until it is disposed.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private readonly LoopbackListener listener;

    /// <param name="listener">Opened first, so that its web server is being built while the rest is set up.</param>
    internal EmbeddedServer(
        LoopbackListener listener, string databasePath, Economy economy, TokenAuthority tokens, TimeProvider clock,
        Listings listings, SalesBook sales, WallCatalog walls, WallAccess wallAccess)
    {
        this.listener = listener;
        Bank = new Bank(new Database(databasePath), economy, clock);

        var api = new Api(tokens);
        NetworkEndpoints.Map(api);
        VpnDetection.Map(api);
        new WalletEndpoints(Bank).Map(api);
        new TicketEndpoints(Bank).Map(api);
        new DailyEndpoints(Bank).Map(api);
        new DeviceIdEndpoints(Bank).Map(api);
        new PurchaseEndpoints(Bank, listings, sales).Map(api);
        new WallEndpoints(Bank, walls, wallAccess).Map(api);

        listener.Serve(api);
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address => listener.Address;

    /// <summary>The server's side of the coins, for the stand-ins that credit a player from outside the game.</summary>
    public Bank Bank { get; }

    public VpnEndpoints VpnDetection { get; } = new();

    public void Dispose()
    {
        listener.Dispose();
        Bank.Database.Dispose();
    }
}
