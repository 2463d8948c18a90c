namespace Tavrin.Soundsmith.Synthesis;

/// <summary>Levels in decibels below full scale.</summary>
public static class Meter
{
    private const double WindowSeconds = 0.1;

    public static double Peak(double[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>The power of the loudest tenth of a second, which is about how the ear judges a short sound.</summary>
    public static double Loudness(double[] samples)
    {
        var window = Track.SamplesIn(WindowSeconds);
        var (energy, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
        }

        return 10 * Math.Log10(loudest / window);
    }
}
