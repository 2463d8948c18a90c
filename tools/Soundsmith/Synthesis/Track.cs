namespace Tavrin.Soundsmith.Synthesis;

/// <summary>A mono mix that grows as sounds are laid on it.</summary>
public sealed class Track
{
    public const int SampleRate = 44100;

    private const double FadeSeconds = 0.03;
    private const double SilenceBelowPeak = 0.006;

    private double[] samples = [];

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Track Add(double time, double[] sound, double gain = 1)
    {
        var start = SamplesIn(time);
        if (start + sound.Length > samples.Length)
            Array.Resize(ref samples, start + sound.Length);

        for (var i = 0; i < sound.Length; i++)
            samples[start + i] += sound[i] * gain;

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 - G5" one a step; a dash is a rest.</summary>
    public Track Play(double time, double step, string notes, Func<double, double[]> instrument, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != "-")
                Add(time + index * step, instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    public Track Chord(double time, string notes, Func<double, double[]> instrument, double gain = 1) =>
        Play(time, 0, notes, instrument, gain);

    public Track InRoom(double seconds, double amount) => Add(0, Reverb.Tail(samples, seconds), amount);

    /// <summary>The mix up to where it dies away, faded so that it ends without a click.</summary>
    public double[] ToOneShot()
    {
        var silence = samples.Max(Math.Abs) * SilenceBelowPeak;
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) + 1;
        var fade = Math.Min(SamplesIn(FadeSeconds), length / 2.0);
        return [.. samples.Take(length).Select((sample, i) => sample * Math.Min(1, (length - 1 - i) / fade))];
    }

    /// <summary>Whatever rings past the end is folded onto the start, so the loop has no seam.</summary>
    public double[] ToLoop(double seconds)
    {
        var loop = new double[SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];

        return loop;
    }
}
