using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Pictures of a currency by amount, so that a large reward looks large.</summary>
public sealed class CurrencyRewardPreviewSettings
{
    public const int DEFAULT_SORING_ORDER = 10;

    private Sprite? defaultPreviewSprite;

    /// <summary>For when there are no overrides. Without it, the currency's icon.</summary>
    public Sprite? PreviewSprite { get; init; }

    /// <summary>From the smallest amount up. The last also serves everything above it.</summary>
    public PreviewOverride[] Overrides { get; init; } = [];

    public void Init(Currency currency) => defaultPreviewSprite = PreviewSprite ?? currency.Icon;

    public Sprite? GetOverrideSprite(int amount) =>
        (Overrides.Find(entry => entry.MaxAmount > amount) ?? Overrides.LastOrDefault())?.Sprite ?? defaultPreviewSprite;

    public IRewardPreview GetPreview(CurrencyAmount currencyAmount) =>
        new RewardPreview(GetOverrideSprite(currencyAmount.amount), currencyAmount.FormattedPrice, DEFAULT_SORING_ORDER);

    /// <summary>The picture for amounts below <paramref name="MaxAmount"/>.</summary>
    public sealed record PreviewOverride(int MaxAmount, Sprite Sprite);
}
