using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using ServerHostOptions = Microsoft.Extensions.Hosting.HostOptions;

namespace Tavrin.LocalServices.Server.Http;

/// <summary>
/// Serves an <see cref="Api"/> on a free loopback port. The port is open at once and the web server starts on another
/// thread, so the game doesn't wait for it; an early request simply waits in the port's queue.
/// </summary>
internal sealed class LoopbackListener : IDisposable
{
    private const int LargestBodyBytes = 64 * 1024;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication?> started;

    /// <exception cref="StartupException">No port could be opened.</exception>
    public LoopbackListener(Api api)
    {
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Listen();
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new StartupException($"The rewards server can't listen on this machine: {error.Message}", error);
        }

        Address = $"http://{socket.LocalEndPoint}";
        started = Task.Run(() => StartAsync(api));
    }

    public string Address { get; }

    // On another thread: an await on this one would resume in the next frame, which never comes while it waits here.
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    private async Task<WebApplication?> StartAsync(Api api)
    {
        try
        {
            var app = CreateApp();
            api.MapTo(app);
            await app.StartAsync();
            await api.WarmUpAsync();
            return app;
        }
        catch (Exception error)
        {
            Log.Exception(error, "[Server] Could not start");
            socket.Dispose();
            return null;
        }
    }

    private async Task StopAsync()
    {
        if (await started is not { } app)
            return;

        await app.StopAsync();
        await app.DisposeAsync();
    }

    // The empty builder reads no configuration and has no logger: quick to start, and silent.
    private WebApplication CreateApp()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, 0);
                kestrel.Limits.MaxRequestBodySize = LargestBodyBytes;
            });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<ServerHostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and the other signals to the game; the default lifetime would swallow them.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
