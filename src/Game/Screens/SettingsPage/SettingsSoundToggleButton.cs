/*
 * Sets the volume of its audio kinds to 0 or 1 on a click, and reads its own state back whenever a
 * volume changes.
 */
namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Switches one kind of audio, or, without a <paramref name="type"/>, all kinds together.</summary>
public sealed class SettingsSoundToggleButton(string title, Sprite icon, AudioType? type = null)
    : SettingsToggleButton(title, icon)
{
    private AudioType[] availableAudioTypes = [];

    public bool Universal => type == null;

    public override void Init() => availableAudioTypes = type is { } only ? [only] : EnumUtils.GetEnumArray<AudioType>();

    public override void OnClick()
    {
        // The row is on only if all its kinds are, so with sound on and music off a universal
        // button shows off, and a click turns both on.
        float volume = IsActive ? 0 : 1;
        foreach (var audioType in availableAudioTypes)
            AudioController.SetVolume(audioType, volume);

        AudioController.PlayButtonSound();
    }

    protected override void OnEnabled()
    {
        // Changes made while disabled go unheard, so the state is read afresh. Init must have
        // filled the array, as All is true of an empty one.
        ReadState();
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    protected override void OnDisabled() => AudioController.VolumeChanged -= OnVolumeChanged;

    private void OnVolumeChanged(AudioType audioType, float volume) => ReadState();

    private void ReadState() => IsActive = availableAudioTypes.All(AudioController.IsAudioTypeActive);
}
