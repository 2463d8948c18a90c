using Controller.TimeAPI;
using Pellaro.Glimra;
using Quellin;
using Tavrin.Game.Backend;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.Attribution;
using Tavrin.Game.Services.Vpn;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Services;

/// <summary>The nodes of the loading scene that the studio's start-up steps look for.</summary>
public static class StudioServices
{
    public static SceneNode[] Build() =>
    [
        new SceneNode("Attribution").With(new AttributionSettings(Settings.Section<AttributionOptions>("attribution"))),
        new SceneNode("App Services").With(new InitFirebase()),
        new SceneNode("Rewards Backend").With(new CoinsBackendBridge()),
        VPNPopup.Build(),
        // Launching is left to the start-up steps, which heed the remote switch.
        new SceneNode("Partner App").With(new GlimraManager { initializeByDefault = false, dontDestroyOnLoad = true }),
    ];

    /// <summary>Starts the offline guard, once. It reads a remote switch, so the remote values must be in place.</summary>
    public static void WatchConnection()
    {
        if (SceneDirector.Find<InternetChecker>() is not null)
            return;

        SceneDirector.Persistent.Add(new SceneNode("Internet Checker").With(new InternetChecker()));
        SceneDirector.Active.Add(InternetConnectionPopup.Build());
    }
}
