/*
 * A click only writes Haptic.IsActive; the row follows through StateChanged, and so also shows
 * changes made elsewhere.
 */
namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Switches vibration.</summary>
public sealed class SettingsHapticToggleButton() : SettingsToggleButton("Vibration", "icons/haptic")
{
    public override void Init()
    {
        IsActive = Haptic.IsActive;
        Haptic.StateChanged += OnStateChanged;
    }

    public override void OnClick()
    {
        Haptic.IsActive = !IsActive;
        AudioController.PlayButtonSound();
    }

    /// <summary>
    /// Haptic's event would otherwise go on calling a destroyed row.
    /// </summary>
    protected override void OnDestroyed() => Haptic.StateChanged -= OnStateChanged;

    private void OnStateChanged(bool isActive) => IsActive = isActive;
}
