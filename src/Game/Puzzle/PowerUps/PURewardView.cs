/*
 * Fills in icons and amounts for power-ups on offer. PURewardView matches each entry of its reward
 * to a view of the same type, while PURewardUIBehavior shows a single price; both write through
 * the static Show.
 */
using System.Globalization;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>Shows which power-ups are on offer, and how many of each.</summary>
public sealed class PURewardView(params PURewardView.PUData[] powerUpViews) : RewardView
{
    public PUData? GetView(PUType powerUpType) => Array.Find(powerUpViews, view => view.PowerUpType == powerUpType);

    /// <summary>
    /// An unregistered type keeps the icon it had, but the amount is still written. With "x{0}", 3
    /// reads "x3"; an empty format gives the bare number.
    /// </summary>
    internal static void Show(PUType powerUpType, int amount, Image? iconImage, Label amountText, string format)
    {
        if (PUController.GetPowerUpBehavior(powerUpType) is { } behavior)
            iconImage?.Sprite = behavior.Settings.Icon;
        amountText.Text = string.Format(CultureInfo.InvariantCulture, format.Length == 0 ? "{0}" : format, amount);
    }

    protected override void OnInitialized()
    {
        // Any other kind of reward, or none, counts as an empty list. Entries without a matching
        // view are skipped.
        foreach (var entry in (Reward as PUReward)?.PowerUps ?? [])
        {
            if (GetView(entry.PowerUpType) is { } view)
                Show(entry.PowerUpType, entry.Amount, view.IconImage, view.AmountText, view.TextFormating);
        }
    }

    public sealed record PUData(PUType PowerUpType, Image? IconImage, Label AmountText, string TextFormating = "x{0}");
}

/// <summary>A tile with a power-up's picture and an amount.</summary>
public sealed class PURewardUIBehavior(Image iconImage, Label amountText, string amountFormat = "x{0}") : Component
{
    public void Initialise(PUPrice price) =>
        PURewardView.Show(price.PowerUpType, price.Amount, iconImage, amountText, amountFormat);
}
