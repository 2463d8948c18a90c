using Tavrin.Game.Scenes;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.LocalServices;
using Tavrin.Platform;

namespace Tavrin.Desktop;

/// <summary>One run of the game: a host, the local services and the scenes, wired together. The first step starts it.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Takes over the host and, once they have started, the services, also when it fails.</summary>
    /// <exception cref="StartupException">A content or settings file is faulty, or a service could not start.</exception>
    /// <param name="content">Being read, or null to read it here.</param>
    /// <param name="services">Starting, or null to start them here.</param>
    public GameSession(EngineHost host, Task<GameContent>? content = null, Task<LocalPlatform>? services = null)
    {
        Host = host;
        try
        {
            // The content first, so that a faulty file is named even when a service fails as well.
            Content = content?.GetAwaiter().GetResult() ?? new GameContent();
            Services = services?.GetAwaiter().GetResult() ?? new LocalPlatform();
            Content.UseSurveySecureHash(Services.SurveySecureHash);
            host.Stopped += Services.Dispose;
            Services.Partner.FindStickerPlace = () => SceneDirector.Find<UIMainMenu>()?.StickerPlace;
            Sdks.Current = Services.Sdks;
            SceneDirector.BuildList = BuildList.For(Content);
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

    public GameContent Content { get; }

    public LocalPlatform Services { get; }

    public void Dispose() => Host.Dispose();
}
