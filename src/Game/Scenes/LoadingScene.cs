/*
 * Builds the loading scene so that it can appear while the rest of the content is still being
 * read. Define captures the pending content, and Build makes the initializer node first, then the
 * graphics, then the GameLoading component that ties the two together. Anything beyond the
 * start-up settings is passed as a lambda, which reads the content when it is called.
 * ArrangeModules turns the loaded content into the ordered module list, and runs when the
 * initializer asks ComingContent for its modules.
 */
using Tavrin.Game.Monetization;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.Developer;
using Tavrin.Game.Services;
using Tavrin.Platform;

namespace Tavrin.Game.Scenes;

/// <summary>The first scene: the services that last for the process, and the screen behind which they start.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// Makes a new NetworkConnection at every read, so the network module and GameLoading hold
    /// separate instances.
    /// </summary>
    private static NetworkConnection Probe => new(Sdks.Current.Addresses.Probe);

    /// <summary>Made of the start-up settings alone, so that its first steps need not wait for the rest of the content.</summary>
    public static SceneDefinition Define(ComingContent content)
    {
        // Read when the scene is defined, not when it is built, so a later change to the setting
        // isn't seen by the scene.
        string remoteSections = Settings.Value("remoteSections", "");
        return new SceneDefinition("Loading", () => Build(content, remoteSections));
    }

    /// <summary>Every module the game has; startup.json picks and orders them by name.</summary>
    public static ProjectInitSettings ArrangeModules(GameContent content) => content.Startup.Arrange(
        content.Saving,
        content.Startup.Tween,
        content.Audio,
        new HapticInitModule(),
        new NetworkCheckInitModule(NetworkCheckPopup.Template, Probe),
        content.Startup.Screen,
        new GameInitModule(content.Game),
        new CurrencyInitModule(content.Currencies),
        new DevPanelInitModule(DevPanelSettings.Read()),
        new AdjustHelperInitModule(),
        new LivesSystemInitModule(content.Lives));

    /// <summary>
    /// Use content.Startup freely here, but keep content.Value and content.Modules inside lambdas:
    /// either one blocks until the reading is done, which would hold up the loading screen.
    /// </summary>
    private static SceneNode[] Build(ComingContent content, string remoteSections)
    {
        // The hooks go in before the nodes are made, so they are in place when the loading
        // components start.
        GameHooks.Install(() => content.Value);

        var initializer = BuildInitializer(content, remoteSections);
        var graphics = LoadingGraphics.Build();
        var loading = new GameLoading(initializer.Require<Initializer>(), graphics.Require<LoadingGraphics>())
        {
            CheckNetworkConnection = content.Startup.CheckNetworkConnection,
            NetworkConnection = Probe,
        };
        return [initializer, graphics, new SceneNode("Game Loading").With(loading), .. StudioServices.Build()];
    }

    private static SceneNode BuildInitializer(ComingContent content, string remoteSections)
    {
        // One instance serves both as a component of the node and as the Initializer's argument.
        var sdks = new SDKInitializer();
        return new SceneNode("Initializer")
            .With(
                new Initializer(() => content.Modules, sdks),
                new RemoteConfigDebugHandler(remoteSections),
                sdks,
                new MonetizationSDKBehavior(() => content.Value.Monetization),
                new ATTTaskBehavior(),
                new UMPTaskBehavior())
            .Containing(
                SystemMessage.Build(),
                new SceneNode("Music")
                    .With(
                        new AudioSource { Clip = content.Startup.Music, Volume = content.Startup.MusicVolume },
                        new MusicSource()));
    }
}
