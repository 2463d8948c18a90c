namespace Tavrin.Game.Screens.Developer;

/// <summary>The switch for the testers' panel: "devPanel" in the settings.</summary>
public sealed class DevPanelSettings
{
    public bool IsEnabled { get; set; } = true;

    public static DevPanelSettings Read() => new() { IsEnabled = Settings.Value("devPanel", false) };
}
