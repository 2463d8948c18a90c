namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Buttons that sit together, and take no room once all of them have hidden themselves.</summary>
public sealed class SettingsElementsGroup : Component
{
    public bool IsGroupActive() => Node.Children.Any(child => child.IsActive);
}
