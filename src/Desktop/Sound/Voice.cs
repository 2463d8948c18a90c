namespace Tavrin.Desktop.Sound;

/// <summary>One source's place in its clip, as the <see cref="Mixer"/> plays it.</summary>
internal sealed class Voice
{
    // Loudness glides to a new value over a few milliseconds, because a jump is heard as a click.
    private const float Glide = 1f / 128;

    private WaveFile wave = WaveFile.Silence;
    private int playCount;
    private double position;
    private double step;
    private bool loops;
    private Vector2 gains;
    private Vector2 wantedGains;

    private bool IsSilent => position >= wave.Frames || (wantedGains == Vector2.Zero && gains.Length() < 1e-4f && !loops);

    public void Follow(AudioSource source)
    {
        if (playCount != source.PlayCount && source.Clip != null)
            (playCount, wave, position, gains) =
                (source.PlayCount, source.Clip.Wave, 0, source.WasStopped ? default : source.Gains);

        // A clip that has ended by the game's clock keeps its gains: the device is always a little behind.
        if (source.WasStopped)
            Mute();
        else
            (wantedGains, loops) = (source.Gains, source.Loops);
        step = Math.Max(0, source.Pitch) * wave.SampleRate / Mixer.SampleRate;
    }

    /// <summary>Fades out, and says whether that is done.</summary>
    public bool Mute()
    {
        (wantedGains, loops) = (Vector2.Zero, false);
        return IsSilent;
    }

    public void AddTo(Span<Vector2> frames)
    {
        int length = wave.Frames;
        for (int i = 0; i < frames.Length && position < length; i++)
        {
            int frame = (int)position;
            var next = frame + 1 < length ? Sample(frame + 1) : loops ? Sample(0) : Vector2.Zero;
            gains += (wantedGains - gains) * Glide;
            frames[i] += Vector2.Lerp(Sample(frame), next, (float)(position - frame)) * gains;

            position += step;
            if (loops && position >= length)
                position %= length;
        }
    }

    private Vector2 Sample(int frame)
    {
        int first = frame * wave.Channels;
        return new Vector2(wave.Samples[first], wave.Samples[first + wave.Channels - 1]) / -(float)short.MinValue;
    }
}
