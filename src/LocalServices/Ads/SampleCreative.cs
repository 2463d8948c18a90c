namespace Tavrin.LocalServices.Ads;

/// <summary>What a sample ad shows: a made-up product in colours of its own.</summary>
internal sealed record SampleCreative(string Name, string Slogan, Sprite Picture, Color Color)
{
    private static readonly SampleCreative[] All =
    [
        new("Tick-Tock Tea", "Brews in exactly one level.", "icons/stopwatch", Color.Hex(0x0B6E63)),
        new("Burrow Post", "Parcels to any den by dawn.", "icons/gift", Color.Hex(0x1F5FA8)),
        new("Badger's Hardware", "For the block that won't budge.", "icons/hammer", Color.Hex(0x8F3B62)),
    ];

    public static SampleCreative Pick(int number) => All[number % All.Length];
}
