/*
 * Assigns a provider to each of the three ad slots and carries the delays, the loading panel's
 * text and a settings container for each network. Handlers reach it through
 * AdProviderHandler.AdsSettings and compare the slot types with their own provider to decide what
 * to set up.
 */
using Tavrin.Game.Monetization.Ads.Providers;

namespace Tavrin.Game.Monetization.Ads;

/// <summary>Who serves each type of ad, and the pauses between interstitials in seconds.</summary>
public sealed class AdsSettings : IChecked
{
    /// <summary>
    /// The one property here that can change after creation, because DisableBanner writes to it.
    /// </summary>
    public AdProvider BannerType { get; set; } = AdProvider.Dummy;

    public AdProvider InterstitialType { get; init; } = AdProvider.Dummy;

    public AdProvider RewardedVideoType { get; init; } = AdProvider.Dummy;

    public bool LoadAdsOnStart { get; init; } = true;

    public Sprite? NoAdsRewardSprite { get; init; }

    public float InterstitialFirstStartDelay { get; init; } = 40;

    public float InterstitialStartDelay { get; init; } = 40;

    public float InterstitialShowingDelay { get; init; } = 30;

    /// <summary>Above 0, the loading panel shows <see cref="LoadingMessage"/> for this long before a full-screen ad.</summary>
    public float LoadingAdDuration { get; init; }

    public string LoadingMessage { get; init; } = "Ad is loading..";

    public AdMobContainer AdMobContainer { get; init; } = new();

    public LegacyAdsContainer LegacyAdsContainer { get; init; } = new();

    public LevelPlayContainer LevelPlayContainer { get; init; } = new();

    public AdDummyContainer DummyContainer { get; init; } = new();

    public ApplovinContainer ApplovinContainer { get; init; } = new();

    public bool IsDummyEnabled() => Uses(AdProvider.Dummy);

    /// <summary>
    /// One slot is enough: with Dummy on the banner alone this is true for Dummy, and it turns
    /// false after DisableBanner.
    /// </summary>
    public bool Uses(AdProvider provider) =>
        provider == BannerType || provider == InterstitialType || provider == RewardedVideoType;

    public void DisableBanner() => BannerType = AdProvider.Disable;

    public void Check(ContentCheck check)
    {
        check.NotNegative(InterstitialFirstStartDelay);
        check.NotNegative(InterstitialStartDelay);
        check.NotNegative(InterstitialShowingDelay);
        check.NotNegative(LoadingAdDuration);
    }
}
