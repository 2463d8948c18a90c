/*
 * Holds the currencies, their saved amounts and the link to the coin backend. Init loads the
 * saves, fills in starting amounts and tries to hook up CoinsBackendBridge, whose updates then
 * arrive in OnBackendCoinsUpdated. Add and Substract treat coins apart: with a bridge, coins are
 * spent there and the new balance comes back through that callback. Every change of an amount ends
 * in Change, which marks the save and raises the currency's event. Lookups by type work only after
 * Init.
 */
using Tavrin.Game.Backend;
using Tavrin.Game.Backend.Protocol;
using Tavrin.Game.Monetization.Analytics;

namespace Tavrin.Game.Progression.Currencies;

/// <summary>The player's balances. Coins only mirror the backend's wallet: they are granted and spent there.</summary>
[StaticUnload]
public static class CurrencyController
{
    /// <summary>
    /// Maps a type to its index in currencies, so the array's order must not change after Init.
    /// </summary>
    private static readonly Dictionary<CurrencyType, int> currenciesLink = [];
    private static Currency[] currencies = [];
    private static bool isInitialized;
    /// <summary>
    /// Keeps OnBackendCoinsUpdated from being subscribed twice when TryHookBackend is called again.
    /// </summary>
    private static bool backendHooked;

    public static IReadOnlyList<Currency> Currencies => currencies;

    public static void Init(CurrencyDatabase currenciesDatabase)
    {
        if (isInitialized)
            return;

        currencies = currenciesDatabase.Currencies;
        foreach (var currency in currencies)
            currency.Init();

        var remote = RemoteConfigController.TryGetConfig<CurrencyRemoteConfigData>(CurrencyRemoteConfigData.SectionKey);
        foreach (var (index, currency) in currencies.Index())
        {
            var type = currency.CurrencyType;
            // The first entry of a type keeps its index, so lookups find that one; a later
            // duplicate is only logged.
            if (!currenciesLink.TryAdd(type, index))
                Log.Error($"[Currency Syste]: Currency with type {type} added to database twice!");

            var save = SaveController.GetSaveObject<Currency.Save>($"currency:{(int)type}");
            // Only the Unset mark of -1 takes a starting amount; a saved 0 is a real balance and
            // stays. With 250 in the remote section and a default of 100 a new player gets 250,
            // and without the remote entry 100.
            if (save.amount == Currency.Save.Unset)
                save.amount = remote?.GetCurrencyOverride(type)?.defaultCount ?? currency.DefaultAmount;
            currency.SetSave(save);
        }

        // In this order, so that the backend client's still empty mirror doesn't wipe the coins it is about to migrate.
        TryHookBackend();
        isInitialized = true;
    }

    /// <summary>
    /// Throws for a type that isn't in the database, and for any type before Init.
    /// </summary>
    public static Currency GetCurrency(CurrencyType currencyType) => currencies[currenciesLink[currencyType]];

    public static int Get(CurrencyType currencyType) => GetCurrency(currencyType).Amount;

    public static bool HasAmount(CurrencyType currencyType, int amount) => Get(currencyType) >= amount;

    public static void Set(CurrencyType currencyType, int amount) => Change(GetCurrency(currencyType), amount, difference: 0);

    /// <summary>For coins this only starts a wait for the backend's grant; the amount changes when that lands.</summary>
    public static void Add(CurrencyType currencyType, int amount, string analyticsEvent = "")
    {
        var currency = GetCurrency(currencyType);
        bool isMirrored = currencyType == CurrencyType.Coins;
        if (isMirrored)
            CoinsBackendBridge.Instance?.WaitForGrant().Forget();

        // Coins keep their amount, but listeners still hear the difference. With 250 coins, adding
        // 50 leaves 250 and reports 50.
        Change(currency, isMirrored ? currency.Amount : currency.Amount + amount, amount);
        if (!string.IsNullOrEmpty(analyticsEvent))
            AnalyticsController.OnCurrencySource(analyticsEvent, new() { [currencyType] = amount });
    }

    /// <summary>True once the amount has been paid. The balance does not change before the task ends.</summary>
    /// <param name="isStillWanted">
    /// Asked once more just before coins go to the backend, after any wait: false, and nothing is asked or paid.
    /// </param>
    public static async Task<bool> Substract(
        CurrencyType currencyType, int amount, string analyticsEvent = "", Func<bool>? isStillWanted = null)
    {
        var currency = GetCurrency(currencyType);
        // Pays from the local amount for other currencies, or when there is no bridge. It doesn't
        // compare the price with the balance, so the caller must ask HasAmount first.
        if (currencyType != CurrencyType.Coins || CoinsBackendBridge.Instance is not { } backend)
            Change(currency, currency.Amount - amount, -amount);
        else if (!await SpendOnBackend(backend, amount, isStillWanted))
            return false;

        if (!string.IsNullOrEmpty(analyticsEvent))
            AnalyticsController.OnCurrencySink(analyticsEvent, new() { [currencyType] = amount });
        return true;
    }

    public static void SubscribeGlobalCallback(CurrencyCallback currencyChange)
    {
        foreach (var currency in currencies)
            currency.OnCurrencyChanged += currencyChange;
    }

    public static void UnsubscribeGlobalCallback(CurrencyCallback currencyChange)
    {
        foreach (var currency in currencies)
            currency.OnCurrencyChanged -= currencyChange;
    }

    /// <summary>
    /// Does nothing while there is no bridge or once it is hooked, so it can be called again when
    /// the bridge has come up.
    /// </summary>
    public static void TryHookBackend()
    {
        if (backendHooked || CoinsBackendBridge.Instance is not { } backend)
            return;

        backend.Subscribe(OnBackendCoinsUpdated);
        // Takes over the current balance at once, without waiting for the next update.
        OnBackendCoinsUpdated(backend.CurrentBalances.soft);
        backendHooked = true;
    }

    public static void OnBackendCoinsUpdated(int backendCoins)
    {
        // The flag is still false while Init itself hooks the backend, so the balance handed over
        // at that moment is ignored.
        if (!isInitialized || !currenciesLink.ContainsKey(CurrencyType.Coins))
            return;

        var coins = GetCurrency(CurrencyType.Coins);
        // A mirror going from 250 to 300 reports 50. An equal balance raises no event.
        if (coins.Amount != backendCoins)
            Change(coins, backendCoins, backendCoins - coins.Amount);
    }

    /// <summary>
    /// Puts the state back to what it was before Init, so that Init can run again without finding
    /// its types already linked.
    /// </summary>
    public static void UnloadStatic()
    {
        currenciesLink.Clear();
        (currencies, isInitialized, backendHooked) = ([], false, false);
    }

    private static async Task<bool> SpendOnBackend(CoinsBackendBridge backend, int amount, Func<bool>? isStillWanted)
    {
        var result = await backend.SpendCoinsAsync(amount, isStillWanted);
        switch (result)
        {
            // A duplicate counts as paid, so the caller goes on as after a success.
            case SpendResult.Success or SpendResult.Duplicate:
                return true;
            case SpendResult.Withdrawn:
                return false;
            case SpendResult.InsufficientFunds:
                Log.Warning("[Currency] Spend rejected: insufficient funds.");
                // Not awaited: the caller gets its refusal at once while the wait goes on.
                backend.WaitForGrant().Forget();
                return false;
            default:
                Log.Warning($"[Currency] Spend failed: {result}");
                return false;
        }
    }

    /// <summary>
    /// The event goes out even if the amount is the same; Add relies on that for coins still to
    /// come.
    /// </summary>
    private static void Change(Currency currency, int amount, int difference)
    {
        // Every wallet read mirrors the balance, most often the same one, and that is nothing to write.
        if (currency.Amount != amount)
            SaveController.MarkAsSaveIsRequired();
        // Stored before the event, because listeners such as the currency panels read the amount
        // from the currency.
        currency.Amount = amount;
        currency.InvokeChangeEvent(difference);
    }
}
