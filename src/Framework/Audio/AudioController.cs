/*
 * Keeps one volume per AudioType and plays one-shot clips on a shared pool of AudioSourceCase.
 * Init has to run first: it fetches the save, whose presence is what lets Play make a sound, then
 * copies the saved volumes and builds the pool. Playback goes from PlaySound through Play to
 * GetAudioSource, which reuses a silent source or adds one. SetVolume pushes a change to the
 * pooled sources and raises VolumeChanged, which is how MusicSource, outside the pool, hears of
 * it.
 */
namespace Tavrin.Framework.Audio;

public delegate void OnVolumeChangedCallback(AudioType audioType, float volume);

/// <summary>Keeps the player's volumes, and plays one-shot sounds on a pool of sources that grows as needed.</summary>
[StaticUnload]
public static class AudioController
{
    internal const float DefaultMaxDistance = 30;
    internal const float DefaultSpread = 180;
    internal static readonly Curve DefaultRolloff = Curve.Linear(0, 1, 1, 0);

    /// <summary>
    /// Nothing marks a source as taken; it counts as free whenever it isn't playing. Two calls to
    /// GetAudioSource with no Play between them can therefore return the same one.
    /// </summary>
    private static readonly List<AudioSourceCase> audioSourcesPool = [];
    /// <summary>
    /// Holds just the types that were loaded or set; GetVolume reads a missing one as 1, full
    /// volume.
    /// </summary>
    private static readonly Dictionary<AudioType, float> volumeDictionary = [];

    /// <summary>
    /// Doubles as the sign that Init has succeeded. Later changes of volume aren't written to it
    /// here; AudioSave.Flush pulls them from GetVolume.
    /// </summary>
    private static AudioSave? save;
    private static float maxDistance = DefaultMaxDistance;
    private static float spread = DefaultSpread;
    private static Curve rolloffCurve = DefaultRolloff;

    public static event OnVolumeChangedCallback? VolumeChanged;

    public static AudioClips AudioClips { get; private set; } = new();
    public static AudioListener? AudioListener { get; private set; }

    /// <summary>
    /// Reaches only sources built afterwards, because AudioSourceCase copies these values in its
    /// constructor. Call it before Init fills the pool.
    /// </summary>
    public static void OverrideDefault3DAudioSettings(float maxDistance, float spread, Curve rolloffCurve) =>
        (AudioController.maxDistance, AudioController.spread, AudioController.rolloffCurve) = (maxDistance, spread, rolloffCurve);

    /// <summary>
    /// Null clips end it before the save is fetched, so PlaySound stays silent afterwards. A pool
    /// size of 0 works, since GetAudioSource adds sources on demand.
    /// </summary>
    public static void Init(AudioClips? audioClips, int audioSourcesPoolSize)
    {
        if (audioClips is null)
        {
            Log.Error("[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script.");
            return;
        }

        AudioClips = audioClips;
        save = SaveController.GetSaveObject<AudioSave>("audio");
        foreach (var saved in save.VolumeDatas)
            volumeDictionary[saved.AudioType] = saved.Volume;

        CreateAudioListener();
        for (int i = 0; i < audioSourcesPoolSize; i++)
            audioSourcesPool.Add(new AudioSourceCase());
    }

    public static float GetVolume(AudioType audioType) => volumeDictionary.GetValueOrDefault(audioType, 1);

    public static bool IsAudioTypeActive(AudioType audioType) => GetVolume(audioType) == 1;

    public static void SetVolume(AudioType audioType, float volume)
    {
        foreach (var source in audioSourcesPool)
            source.FollowVolume(audioType, volume);

        // Stored before the event is raised, because MusicSource's handler ignores the volume it
        // is passed and reads GetVolume again.
        volumeDictionary[audioType] = volume;
        SaveController.MarkAsSaveIsRequired();
        VolumeChanged?.Invoke(audioType, volume);
    }

    public static void PlayButtonSound() => PlaySound(AudioClips.buttonSound);

    /// <param name="minDelay">Not used: <see cref="AudioClipHandler"/> is what spaces out repeats.</param>
    public static void PlaySound(AudioClip? clip, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, position: null, volumePercentage, pitch);

    /// <summary>A sound that comes from a place in the world.</summary>
    public static void PlaySound(
        AudioClip? clip, Vector3 position, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, position, volumePercentage, pitch);

    /// <summary>The first pooled source that is silent, or a new one.</summary>
    public static AudioSourceCase GetAudioSource()
    {
        foreach (var source in audioSourcesPool)
        {
            if (!source.IsPlaying)
                return source;
        }

        audioSourcesPool.Add(new AudioSourceCase());
        return audioSourcesPool[^1];
    }

    /// <summary>
    /// Silences the pooled sources but leaves them in the pool for reuse. Music plays on a source
    /// of its own and carries on.
    /// </summary>
    public static void ReleaseSources()
    {
        foreach (var source in audioSourcesPool)
            source.AudioSource.Stop();
    }

    public static void ApplyDefaultSettings(AudioSource audioSource)
    {
        audioSource.MaxDistance = maxDistance;
        audioSource.Spread = spread;
        audioSource.Rolloff = rolloffCurve;
    }

    /// <summary>
    /// Can be called repeatedly: a living listener is returned as it is, and a new one is made when
    /// there is none or the last was destroyed, for instance along with a parent it was attached
    /// to.
    /// </summary>
    public static AudioListener CreateAudioListener()
    {
        if (AudioListener is not { IsAlive: true })
        {
            AudioListener = new AudioListener();
            new SceneNode("[AUDIO LISTENER]").With(AudioListener).KeepAcrossScenes();
        }

        return AudioListener;
    }

    public static void AttachAudioListener(SceneNode parentObject) =>
        CreateAudioListener().Node.SetParent(parentObject).ResetLocal();

    public static void ResetAudioLisenerParent() => AudioListener?.Node.KeepAcrossScenes();

    /// <summary>
    /// With the save gone, Play is silent again until the next Init. Dropping the event's handlers
    /// keeps old subscribers from being called after the reset.
    /// </summary>
    public static void UnloadStatic()
    {
        audioSourcesPool.Clear();
        volumeDictionary.Clear();
        OverrideDefault3DAudioSettings(DefaultMaxDistance, DefaultSpread, DefaultRolloff);
        save = null;
        AudioClips = new AudioClips();
        AudioListener = null;
        VolumeChanged = null;
    }

    private static void Play(AudioClip? clip, Vector3? position, float volumePercentage, float pitch)
    {
        // Until the save is read, nobody knows whether the player has muted the game.
        if (save is null)
            return;

        if (clip is null)
        {
            Log.Error("[AudioController]: Audio clip is null");
            return;
        }

        var source = GetAudioSource();
        // Position, blend and pitch are set on every play because a reused source still has those
        // of its last sound. A null position, not a zero one, marks a flat sound: Vector3.Zero
        // passed by the caller still gives a blend of 1.
        source.Node.Position = position ?? Vector3.Zero;
        source.AudioSource.SpatialBlend = position.HasValue ? 1 : 0;
        source.AudioSource.Pitch = pitch;
        source.Play(clip, volumePercentage);
    }
}
