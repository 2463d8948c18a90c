/*
 * Asks the store to restore transactions and then makes good what the save lacks. OnRestored shows
 * the outcome, ends the ads if an owned product promises that, and gives the starter pack's
 * rewards again at most once per stored flag. Both steps go by IAPManager.IsPurchased and not by
 * the result; only forgetting the refused purchases needs a successful restore.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Monetization.Purchases.Wrappers;

// Giving back what the store says the player owns, for a save that doesn't know of it.
public sealed partial class StoreIAP5Wrapper
{
    private const float RestoreMessageSeconds = 0.5f;

    public override void RestorePurchases()
    {
        if (!CheckReady())
            return;

        OpenPanel("Restoring purchased products..");
        m_StoreController.RestoreTransactions(OnRestored);
    }

    private static void OnRestored(bool result, string? error)
    {
        string message = result ? "Restoration completed!" : $"Restoration failed with error: {error}!";
        // The message changes after 0.5 s and the panel goes after 1 s. Unscaled time keeps both
        // running while the game's time scale is 0.
        Tween.DelayedCall(RestoreMessageSeconds, () => SystemMessage.ChangeLoadingMessage(message), unscaledTime: true);
        Tween.DelayedCall(2 * RestoreMessageSeconds, SystemMessage.HideLoadingPanel, unscaledTime: true);

        RestoreNoAds();
        RegrantStarterPack();
        if (result)
            CoinsBackendBridge.ForgetRefusedPurchases();
    }

    // An end to the ads can be given any number of times, so it needs no record.
    private static void RestoreNoAds()
    {
        if (!OwnedRewards(Enum.GetValues<ProductKeyType>()).Any(reward => reward is NoAdsReward { DisableAdsForever: true }))
            return;

        AdsManager.DisableForcedAdForever();
        SaveController.Save(forceSave: true, useThreads: false);
    }

    private static void RegrantStarterPack()
    {
        Log.Info("[IAP] attempting to restore starter pack");
        // The full-price pack wins if both are owned. If neither is, this picks the discounted one
        // and the check below returns.
        var pack = IAPManager.IsPurchased(ProductKeyType.StarterPack)
            ? ProductKeyType.StarterPack
            : ProductKeyType.StarterPackDiscounted;
        if (Preferences.GetInt(CoinsBackendBridge.StarterPackRegrantKey) == 1 || !IAPManager.IsPurchased(pack))
            return;

        Log.Info("[IAP] restoring starter pack");
        foreach (var reward in OwnedRewards(pack))
        {
            // Coins come from the backend alone.
            if (reward is CurrencyReward || (reward is NoAdsReward && !AdsManager.IsForcedAdEnabled()))
                continue;

            Log.Info($"[IAP] applying reward {reward.GetType().Name}");
            reward.ApplyReward();
        }

        // The rewards are saved before the flag is set: a stop between the two leaves the pack to
        // be given again, not lost.
        SaveController.Save(forceSave: true, useThreads: false);
        Preferences.SetInt(CoinsBackendBridge.StarterPackRegrantKey, 1);
        Preferences.Save();
    }

    /// <summary>
    /// Keys that aren't owned, and items without a rewards set, add nothing to the sequence.
    /// </summary>
    private static IEnumerable<Reward> OwnedRewards(params ProductKeyType[] keys) =>
        keys.Where(IAPManager.IsPurchased).SelectMany(key => IAPManager.GetIAPItem(key)?.RewardsSet?.Filled ?? []);
}
