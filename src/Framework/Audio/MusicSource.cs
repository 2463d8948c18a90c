/*
 * Plays looping music and hands over between sources through the static ActiveMusicSource. Init
 * sets up the source and subscribes to volume changes; Activate then silences the previous music,
 * starts this one and fades it. Volume writes go through SetVolume, and OnDestroyed unsubscribes
 * and clears the static references to this source.
 */
namespace Tavrin.Framework.Audio;

/// <summary>Looping music on the <see cref="Engine.Sound.AudioSource"/> of its node. Only one plays at a time.</summary>
[StaticUnload]
public sealed class MusicSource : Component
{
    public const float DEFAULT_FADE_DURATION = 0.3f;

    private static MusicSource? defaultMusicSource;

    private TweenCase? fadeTweenCase;
    private float? volumeMultiplier;

    public static MusicSource? ActiveMusicSource { get; private set; }

    public bool ActivateAutomatically { get; init; }

    public AudioSource AudioSource => Node.Require<AudioSource>();

    /// <summary>The designer's volume, read off the source before the player's first changes it.</summary>
    private float VolumeMultiplier => volumeMultiplier ??= AudioSource.Volume;

    public static void ActivateDefault() => defaultMusicSource?.Activate();

    public static void UnloadStatic() => defaultMusicSource = ActiveMusicSource = null;

    public void Init()
    {
        AudioSource.Loops = true;
        AudioSource.PlaysOnEnable = false;
        SetVolume(1);

        // Removing first keeps a repeated Init from subscribing twice.
        AudioController.VolumeChanged -= OnVolumeChanged;
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    public void Unload() => AudioController.VolumeChanged -= OnVolumeChanged;

    public void Activate()
    {
        if (IsActive())
            return;

        ActiveMusicSource?.Silence();
        ActiveMusicSource = this;
        AudioSource.Play();
        Fade(1, DEFAULT_FADE_DURATION);
    }

    public void Fade(float value, float duration, float delay = 0, SimpleCallback? onComplete = null)
    {
        // Two running fades would both write the volume, so the earlier one is killed first.
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(AudioSource.Volume, value, duration, SetVolume, delay);
        if (onComplete is not null)
            fadeTweenCase.OnComplete(onComplete);
    }

    /// <summary>
    /// The factor is scaled by the player's and the designer's volumes: 0.8 for the player, 1 here
    /// and 0.5 for the designer give 0.4.
    /// </summary>
    public void SetVolume(float volume) =>
        AudioSource.Volume = AudioController.GetVolume(AudioType.Music) * volume * VolumeMultiplier;

    public bool IsActive() => ActiveMusicSource == this;

    public void SetAsDefault() => defaultMusicSource = this;

    protected override void OnStarted()
    {
        if (!ActivateAutomatically)
            return;

        Init();
        Activate();
    }

    protected override void OnDestroyed()
    {
        Unload();
        fadeTweenCase.KillActive();

        // Another source may have taken over by now, so each static is cleared only if it still
        // points here.
        if (IsActive())
            ActiveMusicSource = null;
        if (defaultMusicSource == this)
            defaultMusicSource = null;
    }

    private void Silence()
    {
        // A fade left running would raise the volume again after it is set to 0.
        fadeTweenCase.KillActive();
        SetVolume(0);
        AudioSource.Stop();
    }

    private void OnVolumeChanged(AudioType audioType, float volume)
    {
        if (audioType == AudioType.Music)
            SetVolume(1);
    }
}
