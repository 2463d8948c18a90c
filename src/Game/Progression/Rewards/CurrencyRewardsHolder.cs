using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>An offer that is bought with currency, again and again or once for each install.</summary>
public sealed class CurrencyRewardsHolder(string rewardID, UICurrencyButton currencyButton, CurrencyAmount price) : RewardsHolder
{
    private SimpleBoolSave save = new();

    public bool DisableAfterPurchase { get; init; }

    protected override void OnStarted()
    {
        InitializeComponents();

        save = SaveController.GetSaveObject<SimpleBoolSave>($"CurrencyProduct_{rewardID}");
        if (DisableAfterPurchase && save.Value)
        {
            Node.SetActive(false);
            return;
        }

        currencyButton.Init(price);
        currencyButton.Purchased += OnPurchased;
    }

    private void OnPurchased()
    {
        RewardSet?.ApplyReward();

        save.Value = true;
        if (DisableAfterPurchase)
            Node.SetActive(false);

        // The price is already paid, so the goods don't wait for the autosave.
        SaveController.Save(forceSave: true);
    }
}
