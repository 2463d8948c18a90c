namespace Tavrin.Soundsmith.Synthesis;

/// <summary>The toy orchestra. Every voice starts and ends at silence.</summary>
public static class Instruments
{
    private const double HighestOvertone = 11000;

    public static double[] Marimba(double hertz) => Struck(hertz, 0.002, [(1, 1, 0.16), (4, 0.22, 0.04), (9.2, 0.05, 0.012)]);

    public static double[] Kalimba(double hertz) =>
        Struck(hertz, 0.004, [(1, 1, 0.48), (2, 0.16, 0.25), (3, 0.05, 0.14), (5.4, 0.06, 0.03)]);

    public static double[] Bell(double hertz) => Struck(hertz, 0.002, [(1, 1, 0.15), (2, 0.2, 0.09), (2.76, 0.12, 0.04)]);

    public static double[] Glass(double hertz) => Struck(hertz, 0.001, [(1, 1, 0.05), (2.32, 0.35, 0.025), (4.25, 0.12, 0.012)]);

    public static double[] Metal(double hertz) =>
        Struck(hertz, 0.001, [(1, 1, 0.035), (1.47, 0.7, 0.03), (2.09, 0.5, 0.02), (3.4, 0.25, 0.012)]);

    public static double[] Wood(double hertz) => Struck(hertz, 0.001, [(1, 1, 0.018), (2.4, 0.4, 0.008), (4.1, 0.15, 0.004)]);

    public static double[] Piano(double hertz) =>
        Struck(hertz, 0.008, [(1, 1, 0.7), (2, 0.32, 0.45), (3, 0.1, 0.25), (4, 0.04, 0.15)]);

    public static double[] Bass(double hertz) => Struck(hertz, 0.012, [(1, 1, 0.55), (2, 0.5, 0.35), (3, 0.16, 0.2)]);

    /// <summary>A soft swell; its slightly detuned copies make it shimmer.</summary>
    public static double[] Pad(double hertz, double seconds) => Sample(seconds, time =>
    {
        var phase = Math.Tau * hertz * time;
        var tone = Math.Sin(phase) + 0.35 * (Math.Sin(phase * 1.003) + Math.Sin(phase * 0.998)) + 0.18 * Math.Sin(phase * 2);
        return tone * Math.Sin(Math.PI * time / seconds);
    });

    /// <summary>A tone that slides in pitch as it fades: a bubble going up, a thump going down.</summary>
    public static double[] Glide(double fromHertz, double toHertz, double seconds)
    {
        var phase = 0.0;
        return Sample(seconds, time =>
        {
            var progress = time / seconds;
            phase += Math.Tau * Sweep(fromHertz, toHertz, progress) / Track.SampleRate;
            return (Math.Sin(phase) + 0.15 * Math.Sin(2 * phase)) * Math.Min(1, time / 0.003) * Math.Pow(1 - progress, 2);
        });
    }

    /// <summary>A wavering hum that swells as it slides in pitch.</summary>
    public static double[] Warble(double fromHertz, double toHertz, double seconds)
    {
        var phase = 0.0;
        return Sample(seconds, time =>
        {
            var progress = time / seconds;
            var vibrato = 1 + 0.06 * Math.Sin(Math.Tau * 13 * time);
            phase += Math.Tau * Sweep(fromHertz, toHertz, progress) * vibrato / Track.SampleRate;
            return Math.Sin(phase + 0.8 * Math.Sin(phase)) * Math.Sin(Math.PI * progress);
        });
    }

    /// <summary>Noise that swells and fades.</summary>
    public static double[] Whoosh(double fromHertz, double toHertz, double seconds) =>
        Noise(fromHertz, toHertz, seconds, progress => Math.Pow(Math.Sin(Math.PI * progress), 2));

    /// <summary>Noise that hits at once and dies away.</summary>
    public static double[] Burst(double fromHertz, double toHertz, double seconds) =>
        Noise(fromHertz, toHertz, seconds, progress => Math.Min(1, progress * seconds / 0.002) * Math.Pow(1 - progress, 3));

    private static double[] Noise(double fromHertz, double toHertz, double seconds, Func<double, double> envelope)
    {
        // Seeded, so that a run changes only the clips whose recipes changed.
        var random = new Random((int)(fromHertz + toHertz));
        var (low, band, smooth) = (0.0, 0.0, 0.0);
        return Sample(seconds, time =>
        {
            // A state-variable band-pass, then a gentle low-pass that takes the hiss off.
            var tuning = 2 * Math.Sin(Math.PI * Sweep(fromHertz, toHertz, time / seconds) / Track.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
            smooth += tuning * (band - smooth);
            return smooth / Math.Sqrt(tuning) * envelope(time / seconds);
        });
    }

    /// <summary>A struck body: overtones that each die away at their own pace.</summary>
    private static double[] Struck(double hertz, double attack, (double Ratio, double Gain, double Decay)[] overtones)
    {
        var heard = overtones.Where(overtone => overtone.Ratio * hertz < HighestOvertone).ToArray();
        var seconds = overtones[0].Decay * 6;
        return Sample(seconds, time =>
        {
            var sum = 0.0;
            foreach (var (ratio, gain, decay) in heard)
                sum += gain * Math.Sin(Math.Tau * hertz * ratio * time) * Math.Exp(-time / decay);

            return sum * Math.Min(1, time / attack) * (1 - Math.Pow(time / seconds, 4));
        });
    }

    private static double Sweep(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    private static double[] Sample(double seconds, Func<double, double> signal)
    {
        var samples = new double[Track.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = signal((double)i / Track.SampleRate);

        return samples;
    }
}
