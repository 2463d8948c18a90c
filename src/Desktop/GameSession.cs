using Tavrin.Game.Scenes;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.LocalServices;
using Tavrin.Platform;

namespace Tavrin.Desktop;

/// <summary>One run of the game: a host, the local services and the scenes, wired together. The first step starts it.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>Takes over the host, also when it fails.</summary>
    /// <exception cref="StartupException">A content or settings file is faulty, or a service could not start.</exception>
    public GameSession(EngineHost host, GameContent? content = null)
    {
        Host = host;
        try
        {
            Content = content ?? new GameContent();
            Services = new LocalPlatform();
            Content.UseSurveySecureHash(Services.SurveySecureHash);
            host.Stopped += Services.Dispose;
            Services.Partner.FindStickerPlace = () => SceneDirector.Find<UIMainMenu>()?.StickerPlace;
            Sdks.Current = Services.Sdks;
            SceneDirector.BuildList = BuildList.For(Content);
        }
        catch
        {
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
