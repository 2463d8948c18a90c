using Tavrin.Game.Backend;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.Attribution;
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
    ];
}
