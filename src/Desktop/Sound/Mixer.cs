namespace Tavrin.Desktop.Sound;

/// <summary>
/// Adds the playing sources up into one stereo stream. The main thread tells it what plays, and the audio device's thread
/// draws the samples, so a slow frame never breaks a sound and a loop has no seam.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private readonly Lock gate = new();
    private readonly Dictionary<AudioSource, Voice> voices = [];

    /// <summary>Takes over what the enabled sources are doing now.</summary>
    public void FollowSources()
    {
        lock (gate)
        {
            foreach (var (source, voice) in voices)
            {
                if (!source.IsActiveAndEnabled && voice.Mute())
                    voices.Remove(source);
            }
            for (int i = 0; i < AudioSource.All.Count; i++)
            {
                var source = AudioSource.All[i];
                if (!voices.TryGetValue(source, out var voice))
                    voices[source] = voice = new Voice();
                voice.Follow(source);
            }
        }
    }

    /// <summary>Fills the buffer with the next frames: X is the left speaker, Y the right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices.Values)
                voice.AddTo(frames);
        }
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }
}
