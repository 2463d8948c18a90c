using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tavrin.LocalServices.Server.Endpoints;
using Tavrin.LocalServices.Server.Http;
using Tavrin.LocalServices.Server.Store;
using Tavrin.LocalServices.SignIn;
using Tavrin.Platform.Rewards;
using ServerHostOptions = Microsoft.Extensions.Hosting.HostOptions;

namespace Tavrin.LocalServices.Server;

/// <summary>The rewards server that runs inside the game, on a free loopback port, until it is disposed.</summary>
public sealed class EmbeddedServer : IDisposable
{
    private const int LargestBodyBytes = 64 * 1024;

    private readonly WebApplication app;

    public EmbeddedServer(string databasePath, Economy economy, TokenAuthority tokens, TimeProvider clock)
    {
        Bank = new Bank(new Database(databasePath), economy, clock);
        app = CreateApp();

        var api = new Api(app, tokens);
        NetworkEndpoints.Map(api);
        new WalletEndpoints(Bank).Map(api);
        new TicketEndpoints(Bank).Map(api);
        new DailyEndpoints(Bank).Map(api);
        new DeviceIdEndpoints(Bank).Map(api);

        try
        {
            RunOffTheMainThread(() => app.StartAsync());
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            throw new StartupException($"The rewards server can't listen on this machine: {error.Message}", error);
        }

        Address = app.Urls.Single();
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    /// <summary>The server's side of the coins, for the stand-ins that credit a player from outside the game.</summary>
    public Bank Bank { get; }

    public void Dispose()
    {
        RunOffTheMainThread(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        });
        Bank.Database.Dispose();
    }

    // The empty builder reads no configuration and has no logger: quick to start, and silent.
    private static WebApplication CreateApp()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, 0);
            kestrel.Limits.MaxRequestBodySize = LargestBodyBytes;
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<ServerHostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    // Awaits on the main thread resume in the next frame, which never comes while that thread waits here.
    private static void RunOffTheMainThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and the other signals to the game; the default lifetime would swallow them.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
