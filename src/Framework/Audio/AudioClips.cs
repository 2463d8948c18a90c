namespace Tavrin.Framework.Audio;

/// <summary>The sounds that are shared across the game.</summary>
public sealed class AudioClips
{
    public AudioClip? buttonSound;
    public AudioClip? blockPick;
    public AudioClip? blockDestroy;
    public AudioClip? win;
    public AudioClip? lose;
    public AudioClip? revive;
    public AudioClip? actionDone;
}
