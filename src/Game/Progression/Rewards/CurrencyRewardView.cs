using System.Globalization;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Shows the currencies on offer, and can send a cloud of them flying to the balance once they are given.</summary>
public sealed class CurrencyRewardView(params CurrencyRewardView.CurrencyData[] currencies) : RewardView
{
    public bool SpawnCurrencyCloud { get; init; }
    public CurrencyType CurrencyCloudType { get; init; }
    public int CloudElementsAmount { get; init; } = 10;
    public RectNode? CurrencyCloudSpawnPoint { get; set; }
    public RectNode? CurrencyCloudTargetPoint { get; set; }

    public override void OnPurchased()
    {
        if (SpawnCurrencyCloud && CurrencyCloudSpawnPoint is { } from && CurrencyCloudTargetPoint is { } to)
            FloatingCloud.SpawnCurrency(CurrencyCloudType.ToString(), from, to, CloudElementsAmount, "");
    }

    protected override void OnInitialized()
    {
        if (Reward is not CurrencyReward reward)
            return;

        foreach (var entry in currencies)
        {
            entry.CurrencyImage?.Sprite = CurrencyController.GetCurrency(entry.CurrencyType).Icon;
            entry.AmountText?.Text = entry.Describe(reward.GetAmount(entry.CurrencyType));
        }
    }

    /// <summary>The widgets of one currency. Leave the image out where the offer has a picture of its own.</summary>
    public sealed record CurrencyData(
        CurrencyType CurrencyType, Image? CurrencyImage, Label? AmountText,
        string TextFormating = "x{0}", bool FormatTheNumber = false)
    {
        internal string Describe(int amount)
        {
            string number = FormatTheNumber ? CurrencyHelper.Format(amount) : amount.ToString("N0", CultureInfo.CurrentCulture);
            return TextFormating.Length == 0 ? number : string.Format(CultureInfo.CurrentCulture, TextFormating, number);
        }
    }
}
