using Tavrin.Framework.Saving.Format;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Scenes;

namespace Tavrin.Game.Tests.Progression;

/// <summary>
/// The save, lives and coins on a host without scenes or a backend, which can be closed and opened again later.
/// </summary>
internal sealed class ProgressionBench : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindlefox-progression-").FullName;
    private readonly VirtualClock clock = new();

    public ProgressionBench(string remoteSections = "{}") => Host = Open(remoteSections);

    public HeadlessHost Host { get; private set; }

    public void Restart(double secondsLater = 0, string remoteSections = "{}")
    {
        Host.Dispose();
        clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Host = Open(remoteSections);
    }

    /// <summary>The copies of the save that a refused record left beside it.</summary>
    public int DamagedCopies => Directory.GetFiles(folder, SaveController.SAVE_FILE_NAME + "*.damaged*").Length;

    /// <summary>Quits, changes the save as a hand edit would while the game is closed, and opens the game again.</summary>
    public void RestartAfterEditing(Action<GlobalSave> edit)
    {
        Host.Dispose();
        string path = Path.Combine(folder, SaveController.SAVE_FILE_NAME);
        var save = SaveFileReader.FromBytes(File.ReadAllBytes(path));
        save.Init(0);
        edit(save);
        save.Flush(updateLastExitTime: false);
        File.WriteAllBytes(path, SaveFileWriter.ToBytes(save));
        Host = Open("{}");
    }

    /// <summary>Moves the wall clock on while the game runs, and gives the game half a second to notice.</summary>
    public void Pass(double seconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds - 0.5));
        Host.RunSeconds(0.5);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Open(string remoteSections)
    {
        var host = new HeadlessHost(new HostOptions { DataFolder = folder }, clock: clock);
        var content = new GameContent();
        RemoteConfigController.Init(remoteSections);
        SaveController.Init();
        new TweenInitModule().CreateComponent();
        content.Audio.CreateComponent();
        CurrencyController.Init(content.Currencies);
        LivesSystem.Init(content.Lives with { MaxLivesCount = 5, OneLifeRestorationDuration = 1200 });
        return host;
    }
}
