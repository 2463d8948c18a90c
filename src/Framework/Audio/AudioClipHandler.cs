/*
 * Decides whether a play may sound and at what pitch, then hands it to the custom source if there
 * is one, else to AudioController. A custom source's loudness is the clip's own volume times that
 * of its audio type, set at each play and again when VolumeChanged or a glide reports a change.
 * Init subscribes to those changes; Unload ends the subscription and any running glide.
 */
namespace Tavrin.Framework.Audio;

/// <summary>Plays a sound that comes often, with an optional minimum delay and a pitch that climbs over quick plays.</summary>
/// <remarks>It listens to the volumes from the moment it is made, so its owner calls <see cref="Unload"/>.</remarks>
public sealed class AudioClipHandler
{
    private readonly AudioType audioType;
    private readonly bool advancedSettings;
    private readonly float minDelay;
    private readonly AudioSource? customAudioSource;

    private float clipVolume;
    private float lastPlayedTime = float.MinValue;
    private int currentPitchStep;
    /// <summary>
    /// A deadline, not a past moment: the last pitched play plus PitchResetTime.
    /// </summary>
    private float lastPitchStepTime;
    private TweenCase? volumeCase;

    public AudioClipHandler(AudioType audioType, float clipVolume = 1)
    {
        this.audioType = audioType;
        this.clipVolume = clipVolume;
        Init();
    }

    public AudioClipHandler(AudioType audioType, float clipVolume, float minDelay, AudioSource? customAudioSource = null)
        : this(audioType, clipVolume)
    {
        advancedSettings = true;
        this.minDelay = minDelay;
        this.customAudioSource = customAudioSource;
    }

    /// <summary>Counts only for a handler that was given a minimum delay, be it zero.</summary>
    public bool DynamicPitch { get; init; }
    public DuoFloat PitchRange { get; init; } = new(0.8f, 1.2f);
    public int PitchSteps { get; init; } = 10;
    public float PitchResetTime { get; init; } = 1;

    public void Init()
    {
        // Removing first keeps a single subscription however often this is called, since the
        // constructor has already called it once.
        AudioController.VolumeChanged -= OnVolumeChanged;
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    public void Unload()
    {
        AudioController.VolumeChanged -= OnVolumeChanged;
        volumeCase.KillActive();
    }

    public void Play(AudioClip? audioClip, Vector3? position = null)
    {
        if (!TryTakeTurn(out float pitch))
            return;

        if (customAudioSource is not null)
            PlayOn(customAudioSource, audioClip, position, pitch);
        else if (position is { } place)
            AudioController.PlaySound(audioClip, place, clipVolume, pitch);
        else
            AudioController.PlaySound(audioClip, clipVolume, pitch);
    }

    /// <summary>Glides the clip's volume, in mid-play too when the handler has a source of its own.</summary>
    public void DoVolume(float volume, float duration)
    {
        volumeCase.KillActive();
        volumeCase = Tween.DoFloat(clipVolume, volume, duration, value =>
        {
            clipVolume = value;
            // A custom source takes the new level at once; without one, only later plays use it.
            OnVolumeChanged(audioType, AudioController.GetVolume(audioType));
        });
    }

    public void StopPlaying() => customAudioSource?.Stop();

    private bool TryTakeTurn(out float pitch)
    {
        pitch = 1;
        if (!advancedSettings)
            return true;

        float now = Time.Now;
        // Refused plays do not restart the wait: with a delay of 0.1, of plays at 1.00, 1.06 and
        // 1.12 the first and third sound. If the clock reads earlier than the last play, the turn
        // is granted instead of waiting for time to catch up.
        if (now >= lastPlayedTime && now < lastPlayedTime + minDelay)
            return false;

        lastPlayedTime = now;
        if (DynamicPitch)
        {
            // A play after the deadline starts again at step 0; an earlier one climbs. With 10
            // steps, the first asks for 0 along the range and the second for 0.1.
            currentPitchStep = now > lastPitchStepTime ? 0 : currentPitchStep + 1;
            lastPitchStepTime = now + PitchResetTime;
            pitch = PitchRange.Lerp((float)currentPitchStep / PitchSteps);
        }

        return true;
    }

    private void PlayOn(AudioSource source, AudioClip? clip, Vector3? position, float pitch)
    {
        // Without a position, the source plays from wherever its node already is.
        if (position is { } place)
            source.Node.Position = place;

        source.Clip = clip;
        source.Pitch = pitch;
        source.Volume = AudioController.GetVolume(audioType) * clipVolume;
        source.Play();
    }

    private void OnVolumeChanged(AudioType changedType, float volume)
    {
        if (changedType == audioType)
            customAudioSource?.Volume = clipVolume * volume;
    }
}
