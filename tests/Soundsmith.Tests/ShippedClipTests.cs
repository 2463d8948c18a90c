/*
 * Checks each recipe's audio file for loudness, peak level, length and clean ends. Clips hands
 * over only names, and the test finds the recipe again with Single, so two recipes of one name
 * would fail. Clips without LoopSeconds are then tested at both ends, loops across the seam.
 */
using System.Runtime.InteropServices;
using Tavrin.Soundsmith.Recipes;
using Tavrin.Soundsmith.Synthesis;

namespace Tavrin.Soundsmith.Tests;

public class ShippedClipTests
{
    public static TheoryData<string> Clips => [.. Recipe.All.Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_level_matched_with_headroom_and_neither_clicks_nor_drags_on(string name)
    {
        var recipe = Recipe.All.Single(recipe => recipe.Name == name);
        var samples = Read(recipe.FileName);

        Assert.Equal((int)recipe.Presence, Meter.Loudness(samples), tolerance: 0.5);
        Assert.InRange(Meter.Peak(samples), -20, -3);

        if (recipe.LoopSeconds is null)
        {
            Assert.InRange(samples.Length, Track.SamplesIn(0.03), Track.SamplesIn(2));
            // A jump between silence and a non-zero sample is heard as a click, so both ends must
            // be exactly zero.
            Assert.Equal([0, 0], [samples[0], samples[^1]]);
        }
        else
        {
            // The wave runs on across the seam at the same slope, and the music does not fall silent there.
            Assert.Equal(samples[^1] - samples[^2], samples[0] - samples[^1], tolerance: 0.0005);
            Assert.InRange(Meter.Loudness(samples[^Track.SamplesIn(0.1)..]), (int)recipe.Presence - 15, 0);
        }
    }

    private static double[] Read(string fileName)
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "audio", fileName));
        // Skips a header of fixed length, then takes each two bytes as one 16-bit sample.
        var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveFile.HeaderBytes)).ToArray();
        return [.. pcm.Select(sample => (double)sample / short.MaxValue)];
    }
}
