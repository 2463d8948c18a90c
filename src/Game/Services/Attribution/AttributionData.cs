namespace Tavrin.Game.Services.Attribution;

/// <summary>The install's first touch: the network and campaign that brought the player.</summary>
public readonly record struct AttributionData(string? network, string? campaign, bool meaningful);
