namespace Tavrin.Game.Scenes;

/// <summary>The designer values of the loading scene: which modules start, in which order, and with what.</summary>
public sealed class StartupSettings : IChecked
{
    public const string FileName = "startup.json";

    /// <summary>Module names. A module that isn't listed doesn't start.</summary>
    public required string[] Modules { get; init; }

    public bool CheckNetworkConnection { get; init; } = true;

    public TweenInitModule Tween { get; init; } = new();

    public ScreenSettings Screen { get; init; } = new();

    /// <summary>Loops from the end of start-up, through every scene.</summary>
    public required AudioClip Music { get; init; }

    public float MusicVolume { get; init; } = 1;

    public void Check(ContentCheck check)
    {
        check.Require(
            Modules is ["Save Controller", "Tween", ..], nameof(Modules), "must begin with \"Save Controller\" and \"Tween\".");
        check.Require(Modules.Distinct().Count() == Modules.Length, nameof(Modules), "must name each module once.");
        check.Nested(Tween);
        check.Nested(Screen);
        check.NotNegative(MusicVolume);
    }

    /// <summary>The listed modules, in their order.</summary>
    /// <exception cref="ContentException">A name is none of theirs.</exception>
    public ProjectInitSettings Arrange(params InitModule[] available) =>
        new([.. Modules.Select(name => Array.Find(available, module => module.ModuleName == name)
            ?? throw new ContentException(ContentFolder.PathOf(FileName), "modules", $"there is no module named \"{name}\"."))]);
}
