namespace Tavrin.Game.Screens.Developer;

/// <summary>Tells every testers' panel whether it may show.</summary>
[StaticUnload]
public static class DevPanelEnabler
{
    private static DevPanelSettings? settings;

    public static event SimpleBoolCallback? StateChanged;

    public static bool IsActive { get; private set; }

    public static void LinkSettings(DevPanelSettings? linked) => (settings, IsActive) = (linked, linked?.IsEnabled ?? false);

    /// <summary>Catches up with a change to the linked settings.</summary>
    public static void UpdateState()
    {
        if (settings == null || IsActive == settings.IsEnabled)
            return;

        IsActive = settings.IsEnabled;
        StateChanged?.Invoke(IsActive);
    }

    public static void UnloadStatic() => (settings, IsActive, StateChanged) = (null, false, null);
}
