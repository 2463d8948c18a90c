using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.Store;

namespace Tavrin.Game.Puzzle.PowerUps;

// How many of each the player has, and the ways to get more.
public sealed partial class PUController
{
    private const int DEBUG_AMOUNT = 999;

    public static int GetPUAmount(PUType powerUpType) => powerUpsLink.GetValueOrDefault(powerUpType)?.Settings.Save.Amount ?? 0;

    public static void AddPowerUp(PUType powerUpType, int amount) =>
        SetPowerUpAmount(powerUpType, GetPUAmount(powerUpType) + amount);

    public static void SetPowerUpAmount(PUType powerUpType, int amount)
    {
        if (GetPowerUpBehavior(powerUpType) is not { } behavior)
            return;
        behavior.Settings.Save.Amount = amount;
        SaveController.MarkAsSaveIsRequired();
        PowerUpsUIController?.RedrawPanels();
    }

    public static void ResetPowerUp(PUType powerUpType) => SetPowerUpAmount(powerUpType, 0);

    public static void ResetPowerUps()
    {
        foreach (var behavior in ActivePowerUps)
            ResetPowerUp(behavior.Settings.Type);
    }

    /// <summary>Buys one pack for coins. A player who can't pay is shown the store.</summary>
    public static async Task<bool> PurchasePowerUp(PUType powerUpType)
    {
        if (GetPowerUpBehavior(powerUpType)?.Settings is not { } settings)
            return false;
        if (!await CurrencyController.Substract(settings.CurrencyType, settings.Price, "PUPurchase"))
        {
            if (UIController.HasPage<UIStore>())
                UIController.ShowPage<UIStore>();
            return false;
        }

        // The coins are gone for good, so what they bought goes to disk at once.
        AddPowerUp(powerUpType, settings.PurchaseAmount);
        SaveController.Save(useThreads: false);
        return true;
    }

    public void GiveDebugAmount() => SetEveryAmountUnsaved(DEBUG_AMOUNT);

    public void ResetDebugAmount() => SetEveryAmountUnsaved(0);

    private static void SetEveryAmountUnsaved(int amount)
    {
        foreach (var behavior in ActivePowerUps)
            behavior.Settings.Save.Amount = amount;
        PowerUpsUIController?.RedrawPanels();
    }
}
