/*
 * Starts a GameSession on a headless host with a content reader of the test's own, which counts
 * its calls in a shared field and either returns content or throws. The services come as a task
 * beside it, finished or failed as the case needs. The cases follow the reading from the first
 * loading steps, through BeginContent and WaitForContent, to the menu or to the fault that ends
 * the session.
 */
using System.Net.Sockets;
using Tavrin.Framework.Startup;
using Tavrin.Game.Scenes;
using Tavrin.LocalServices;

namespace Tavrin.Desktop.Tests;

/// <summary>
/// The game's own launch reads the content while start-up waits for its remote data: the loading scene's first steps
/// need only the services and the start-up settings. These drive that launch on a headless host.
/// </summary>
public sealed class SessionTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlefox-session-");
    private readonly HeadlessHost host;
    /// <summary>
    /// Raised from whichever thread runs the reader, hence the interlocked increment below.
    /// </summary>
    private int reads;

    public SessionTests() => host = new HeadlessHost(new HostOptions { DataFolder = folder.FullName });

    [Fact]
    public void The_first_steps_run_without_the_content_and_the_menu_opens_with_it()
    {
        using var session = new GameSession(host, Read(() => new GameContent()), Task.Run(() => new LocalPlatform()));

        host.RunUntil(() => GameLoading.IsPastFirstSteps);
        // Past its first steps, the loading still hasn't called the reader, so these steps can't
        // depend on content.
        Assert.Equal(0, reads);

        // Read on another thread, once however often it is asked for.
        session.BeginContent();
        session.BeginContent();
        // Polls without running frames, so the reading has to finish without the main loop's help.
        Assert.True(SpinWait.SpinUntil(() => session.IsContentDone, TimeSpan.FromSeconds(30)));
        session.WaitForContent();
        host.RunUntil(() => SceneDirector.Active.Name == "Menu");
        Assert.Equal(1, reads);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_faulty_file_read_late_ends_the_session_with_its_services()
    {
        var session = new GameSession(host, Read(() => throw Fault()), Task.Run(() => new LocalPlatform()));
        // Noted while the server still listens; after the failure, a refused connection to this
        // address shows that the session took its services down.
        string server = session.Services.Server.Address;
        session.BeginContent();

        Assert.Equal("levels/7.json: broken.", Assert.Throws<ContentException>(session.WaitForContent).Message);
        using var client = new TcpClient();
        Assert.Throws<SocketException>(() => client.Connect(new Uri(server).Host, new Uri(server).Port));
    }

    [Fact]
    public void A_faulty_file_is_named_before_a_service_that_failed_beside_it()
    {
        // Already failed before the session is built, so both faults are there to report and the
        // content's must win.
        var services = Task.FromException<LocalPlatform>(new StartupException("The rewards server can't listen."));

        var refusal = Assert.Throws<ContentException>(() => new GameSession(host, Read(() => throw Fault()), services));

        Assert.Equal("levels/7.json: broken.", refusal.Message);
    }

    public void Dispose()
    {
        host.Dispose();
        folder.Delete(recursive: true);
    }

    private static ContentException Fault() => new("levels/7.json", null, "broken.");

    private Func<GameContent> Read(Func<GameContent> read) => () =>
    {
        Interlocked.Increment(ref reads);
        return read();
    };
}
