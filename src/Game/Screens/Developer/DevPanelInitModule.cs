/*
 * Links the settings to DevPanelEnabler. LinkSettings raises no event, so this has to run before a
 * panel reads IsActive in OnCreated.
 */
namespace Tavrin.Game.Screens.Developer;

/// <summary>Hands the testers' panel its switch at start-up.</summary>
public sealed class DevPanelInitModule(DevPanelSettings? settings) : InitModule
{
    public override string ModuleName => "Dev Panel";

    public DevPanelSettings? Settings => settings;

    public override void CreateComponent()
    {
        if (settings == null)
            Log.Error("Dev Panel settings is not set!");
        else
            DevPanelEnabler.LinkSettings(settings);
    }
}
