using Tavrin.Soundsmith.Synthesis;

namespace Tavrin.Soundsmith.Recipes;

/// <summary>One clip: its name, its place in the mix and how it is played. With a loop length it repeats.</summary>
public sealed record Recipe(string Name, Presence Presence, Func<Track, Track> Perform, double? LoopSeconds = null)
{
    public static IReadOnlyList<Recipe> All { get; } = [.. InterfaceSounds.All, .. BoardSounds.All, Music.Loop];

    public string FileName => Name + ".wav";

    public double[] Render()
    {
        var track = Perform(new Track());
        var samples = LoopSeconds is { } seconds ? track.ToLoop(seconds) : track.ToOneShot();
        var gain = Math.Pow(10, ((int)Presence - Meter.Loudness(samples)) / 20);
        return [.. samples.Select(sample => sample * gain)];
    }
}
