/*
 * Describes a currency reward without crediting it. ApplyReward starts a wait for the backend's
 * grant and reports the amounts to analytics, while the previews and GetAmount only read the
 * configured entries.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Currency that the backend credits. Nothing is added here: the game only waits for the wallet to change.</summary>
[RegisterReward(typeof(CurrencyRewardView))]
public sealed class CurrencyReward(CurrencyAmount[] currencies, string analyticsSource = "") : Reward, IChecked
{
    public CurrencyAmount[] Currencies { get; } = currencies;
    public string AnalyticsSource { get; } = analyticsSource;

    /// <summary>
    /// The first entry of that currency decides; a currency that isn't listed gives 0.
    /// </summary>
    public int GetAmount(CurrencyType currencyType) => Currencies.Find(entry => entry.currencyType == currencyType)?.amount ?? 0;

    public override void ApplyReward()
    {
        Dictionary<CurrencyType, int> amounts = [];
        foreach (var entry in Currencies)
        {
            // The wait is started and not awaited, so ApplyReward returns before the grant has
            // arrived.
            CoinsBackendBridge.Instance?.WaitForGrant().Forget();
            // TryAdd keeps the first amount of a repeated currency, matching GetAmount, where Add
            // would throw.
            amounts.TryAdd(entry.currencyType, entry.amount);
        }

        if (AnalyticsSource.Length > 0)
            AnalyticsController.OnCurrencySource(AnalyticsSource, amounts);
    }

    /// <summary>
    /// Null, not an empty list, when there is nothing to show; RewardsSet.GetPreviews accepts both.
    /// </summary>
    public override List<IRewardPreview>? GetRewardPreviews() =>
        Currencies.Length == 0 ? null : [.. Currencies.Select(PreviewOf)];

    public void Check(ContentCheck check) =>
        check.Require(Currencies.All(entry => entry is { amount: > 0 }), nameof(Currencies), "every amount must be above 0.");

    private static IRewardPreview PreviewOf(CurrencyAmount entry) =>
        entry.Currency.PreviewSettings?.GetPreview(entry)
        ?? new RewardPreview(entry.Currency.Icon, entry.FormattedPrice, CurrencyRewardPreviewSettings.DEFAULT_SORING_ORDER);
}
