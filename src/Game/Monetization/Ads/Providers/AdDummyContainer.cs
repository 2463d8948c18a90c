namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>The settings of the dummy overlay.</summary>
public sealed class AdDummyContainer
{
    public BannerPosition BannerPosition { get; init; }
}

public enum BannerPosition { Bottom, Top }
