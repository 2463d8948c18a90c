using Tavrin.Game.Scenes;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.LocalServices;
using Tavrin.Platform;

namespace Tavrin.Desktop;

/// <summary>One run of the game: a host, the local services and the scenes, wired together. The first step starts it.</summary>
public sealed class GameSession : IDisposable
{
    private readonly ComingContent content;

    /// <summary>Takes over the host and, once they have started, the services, also when it fails.</summary>
    /// <exception cref="StartupException">A content or settings file is faulty, or a service could not start.</exception>
    /// <param name="readContent">
    /// Reads the content, from <see cref="BeginContent"/> on, or null to read it here. Only the start-up settings are read
    /// at once.
    /// </param>
    /// <param name="services">Starting, or null to start them here.</param>
    public GameSession(EngineHost host, Func<GameContent>? readContent = null, Task<LocalPlatform>? services = null)
    {
        Host = host;
        try
        {
            // The content first, so that a faulty file is named even when a service fails as well.
            content = readContent == null
                ? new ComingContent(new GameContent())
                : new ComingContent(ReadStartup(), () => WithServices(readContent()));
            Services = StartedOrContentFault(services, content);
            if (readContent == null)
                WithServices(content.Value);
            host.Stopped += Services.Dispose;
            Services.Partner.FindStickerPlace = () => SceneDirector.Find<UIMainMenu>()?.StickerPlace;
            Sdks.Current = Services.Sdks;
            SceneDirector.BuildList = BuildList.For(content);
        }
        catch
        {
            if (Services == null)
                services?.ContinueWith(started => started.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            host.Dispose();
            throw;
        }

        SceneDirector.Load(0);
    }

    public EngineHost Host { get; }

    /// <summary>The content, waiting for it if it is still being read.</summary>
    public GameContent Content => content.Value;

    public LocalPlatform Services { get; }

    /// <summary>Whether the content has been read, or has failed to be.</summary>
    public bool IsContentDone => content.IsDone;

    /// <summary>Starts reading the content, when it hasn't started yet.</summary>
    public void BeginContent() => content.Begin();

    /// <summary>Waits for the content and the modules made of it, and ends the session when either is faulty.</summary>
    /// <exception cref="StartupException">A content file is faulty.</exception>
    public void WaitForContent()
    {
        try
        {
            content.Wait();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose() => Host.Dispose();

    // Read after the services have started, or else only to name a faulty file.
    private GameContent WithServices(GameContent read)
    {
        if (Services != null)
            read.UseSurveySecureHash(Services.SurveySecureHash);
        return read;
    }

    private static StartupSettings ReadStartup() => ContentFolder.Read<StartupSettings>(StartupSettings.FileName);

    // A faulty content file is named before a service that failed.
    private static LocalPlatform StartedOrContentFault(Task<LocalPlatform>? services, ComingContent content)
    {
        try
        {
            return services?.GetAwaiter().GetResult() ?? new LocalPlatform();
        }
        catch (StartupException)
        {
            _ = content.Value;
            throw;
        }
    }
}
