using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Previews of coins that the backend has granted by itself, outside any reward set.</summary>
public static class RewardPreviewUtil
{
    /// <summary>Null unless the amount is above 0.</summary>
    public static IRewardPreview? CreateCoinPreview(int amount)
    {
        if (amount <= 0)
            return null;

        var coins = new CurrencyAmount(CurrencyType.Coins, amount);
        return coins.Currency.PreviewSettings?.GetPreview(coins) ?? new RewardPreview(Icon: null, $"+{amount}");
    }

    public static List<IRewardPreview> BuildCoinPreviewList(int amount) =>
        CreateCoinPreview(amount) is { } preview ? [preview] : [];
}
