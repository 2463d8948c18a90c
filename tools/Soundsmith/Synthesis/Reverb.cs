namespace Tavrin.Soundsmith.Synthesis;

/// <summary>A small room: parallel damped echoes, smeared by all-pass filters.</summary>
public static class Reverb
{
    private const double Damping = 0.35;
    private const double Diffusion = 0.6;

    // Prime lengths in samples, so the echoes never line up into a tone.
    private static readonly int[] EchoDelays = [1009, 1213, 1399, 1601, 1811, 2003];
    private static readonly int[] DiffuserDelays = [173, 379, 613];

    /// <summary>The room's answer alone, which takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static double[] Tail(double[] dry, double seconds)
    {
        var wet = new double[dry.Length + Track.SamplesIn(seconds)];
        foreach (var delay in EchoDelays)
            AddEchoes(dry, wet, delay, feedback: Math.Pow(0.001, delay / (seconds * Track.SampleRate)));

        foreach (var delay in DiffuserDelays)
            Diffuse(wet, delay);

        return wet;
    }

    private static void AddEchoes(double[] dry, double[] wet, int delay, double feedback)
    {
        var line = new double[delay];
        var damped = 0.0;
        for (var i = 0; i < wet.Length; i++)
        {
            damped += (1 - Damping) * (line[i % delay] - damped);
            line[i % delay] = (i < dry.Length ? dry[i] : 0) + damped * feedback;
            wet[i] += damped / EchoDelays.Length;
        }
    }

    private static void Diffuse(double[] samples, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * line[i % delay];
        }
    }
}
