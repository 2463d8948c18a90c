/*
 * Runs a measurement a given number of times and keeps the results sorted, so that percentiles can
 * be read off by index. The time and allocation variants wrap the work and go through Of.
 */
using System.Diagnostics;

namespace Tavrin.Playtest.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly double[] sorted;

    private Samples(double[] values) => sorted = [.. values.Order()];

    public double Median => Percentile(50);

    public static Samples Of(int count, Func<double> measure) => new([.. Enumerable.Range(0, count).Select(_ => measure())]);

    public static Samples MillisecondsOf(int count, Action work) => Of(count, () =>
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    /// <summary>
    /// Counts only what the calling thread allocates.
    /// </summary>
    public static Samples BytesOf(int count, Action work) => Of(count, () =>
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - start;
    });

    /// <summary>
    /// Integer division rounds the index down: of 600 samples, the 99th percentile is sorted[593]
    /// and the median sorted[299]. It needs at least one sample and a percent from 0 to 100.
    /// </summary>
    public double Percentile(int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
