using Tavrin.Desktop;
using Tavrin.LocalServices;

namespace Tavrin.Playtest.Driving;

/// <summary>The real game on a virtual clock, and a player who can only use the pointer.</summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly DirectoryInfo dataFolder;
    private readonly bool isThrowAway;
    private readonly HostOptions options;
    private readonly int seed;
    private GameSession session;

    /// <summary>A fresh install, just before its first frame.</summary>
    /// <param name="settings">JSON whose members override the shipped settings.</param>
    /// <param name="dataPath">An install to carry on with instead. Its files stay.</param>
    /// <param name="contentPath">Content to play with in place of the shipped content.</param>
    public GameDriver(
        string? settings = null, int seed = 1, VirtualClock? clock = null, string? dataPath = null, string? contentPath = null)
    {
        isThrowAway = dataPath == null;
        dataFolder = dataPath == null ? Directory.CreateTempSubdirectory("brindlefox-playtest-") : new DirectoryInfo(dataPath);
        options = new HostOptions { DataFolder = dataFolder.FullName, SettingsJson = WithoutUnaskedDailyRewards(settings) };
        if (contentPath != null)
            options = options with { ContentFolder = contentPath };
        this.seed = seed;
        Clock = clock ?? new VirtualClock();
        session = Launch();
    }

    public VirtualClock Clock { get; }

    public HeadlessHost Host => (HeadlessHost)session.Host;

    public LocalPlatform Services => session.Services;

    public string DataPath => dataFolder.FullName;

    public static string SceneName => SceneDirector.Active.Name;

    /// <summary>Quits and launches again on the same data, stopping just before the first frame.</summary>
    /// <param name="whileClosed">Runs in between, when the files are at rest.</param>
    public void Restart(TimeSpan later = default, Action? whileClosed = null)
    {
        session.Dispose();
        whileClosed?.Invoke();
        Clock.Advance(later);
        session = Launch();
    }

    /// <summary>Runs start-up until the loading screen has gone.</summary>
    public GameDriver WaitForStartup()
    {
        Host.RunUntil(() => SceneDirector.Active.BuildIndex > 0, withinSeconds: 120);
        var loadingScreen = SceneDirector.Find<LoadingGraphics>();
        Host.RunUntil(() => loadingScreen is not { IsAlive: true });
        return this;
    }

    public void Dispose()
    {
        session.Dispose();
        if (isThrowAway)
            dataFolder.Delete(recursive: true);
    }

    private GameSession Launch() => new(new HeadlessHost(options, seed, Clock));
}
