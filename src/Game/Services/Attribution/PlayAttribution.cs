namespace Tavrin.Game.Services.Attribution;

/// <summary>What the store's install referrer says about where the player came from.</summary>
public readonly record struct PlayAttribution(string source, string? campaign, bool isSet)
{
    public static readonly PlayAttribution Unset = new("unknown", "unknown", false);
    public static readonly PlayAttribution organic = new("organic", "organic", true);
}
