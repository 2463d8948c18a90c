/*
 * Pairs an AudioSource with a scene node that outlives scene changes, and remembers the type and
 * clip volume of its last Play.
 */
namespace Tavrin.Framework.Audio;

/// <summary>A pooled source, and what it needs to remember to follow a change of volume in mid-play.</summary>
public sealed class AudioSourceCase
{
    private AudioType audioType;
    /// <summary>
    /// Kept apart from the source's volume, which is already multiplied by the player's.
    /// </summary>
    private float clipVolume;

    public AudioSourceCase()
    {
        AudioController.ApplyDefaultSettings(AudioSource);
        Node = new SceneNode("[AUDIO SOURCE OBJECT]").With(AudioSource);
        Node.KeepAcrossScenes();
    }

    public AudioSource AudioSource { get; } = new();
    public SceneNode Node { get; }
    public bool IsPlaying => AudioSource.IsPlaying;

    public void Play(AudioClip clip, float clipVolume, AudioType audioType = AudioType.Sound)
    {
        this.audioType = audioType;
        this.clipVolume = clipVolume;
        AudioSource.Clip = clip;
        AudioSource.Volume = AudioController.GetVolume(audioType) * clipVolume;
        AudioSource.Play();
    }

    /// <summary>
    /// With a clip volume of 0.5, a change to 0.4 gives 0.2. Silent sources are skipped, as Play
    /// works out the volume afresh.
    /// </summary>
    public void FollowVolume(AudioType changedType, float volume)
    {
        if (IsPlaying && changedType == audioType)
            AudioSource.Volume = clipVolume * volume;
    }
}
