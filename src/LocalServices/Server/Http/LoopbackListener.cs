using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using ServerHostOptions = Microsoft.Extensions.Hosting.HostOptions;

namespace Tavrin.LocalServices.Server.Http;

/// <summary>
/// Serves an <see cref="Api"/> on a free loopback port. The port is open at once, and the web server is built and started
/// on other threads, so the game doesn't wait for it; an early request simply waits in the port's queue.
/// </summary>
internal sealed class LoopbackListener : IDisposable
{
    private const int LargestBodyBytes = 64 * 1024;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<WebApplication> built;
    private Task<WebApplication?>? started;

    /// <summary>Opens the port, and builds the web server meanwhile: <see cref="Serve"/> starts it.</summary>
    /// <exception cref="StartupException">No port could be opened.</exception>
    public LoopbackListener()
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
        built = BuildOnThreadOfItsOwn();
    }

    public string Address { get; }

    /// <summary>Starts serving the endpoints, once.</summary>
    public void Serve(Api api) => started ??= Task.Run(() => StartAsync(api));

    // On another thread: an await on this one would resume in the next frame, which never comes while it waits here.
    public void Dispose() => Task.Run(StopAsync).GetAwaiter().GetResult();

    private async Task<WebApplication?> StartAsync(Api api)
    {
        try
        {
            var app = await built;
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
        if (started == null)
        {
            // Never served: the services failed to set up around it.
            await DisposeUnservedAsync();
            return;
        }

        if (await started is not { } app)
            return;

        await app.StopAsync();
        await app.DisposeAsync();
    }

    private async Task DisposeUnservedAsync()
    {
        try
        {
            await (await built).DisposeAsync();
        }
        catch (Exception error)
        {
            Log.Exception(error, "[Server] Could not be built");
        }
        finally
        {
            socket.Dispose();
        }
    }

    // Not on the thread pool, which is busy reading the content while the launch waits for the server.
    private Task<WebApplication> BuildOnThreadOfItsOwn()
    {
        var app = new TaskCompletionSource<WebApplication>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                app.SetResult(CreateApp());
            }
            catch (Exception error)
            {
                app.SetException(error);
            }
        })
        { Name = "Web server", IsBackground = true }.Start();
        return app.Task;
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
