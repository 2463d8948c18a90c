/*
 * Sends an attribution event when the coin balance rises past a milestone. Parse fills the
 * milestone table through AddCoinMilestone, and LoadFiredCoinMilestones restores those already
 * sent. Init does both but doesn't subscribe to the wallet; SetupCoinEvents must be called for
 * that.
 */
using System.Globalization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Platform;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Monetization.Analytics;

// Coin balances that are reported once, the first time that the player passes them.
public static partial class AdjustEventHelper
{
    private const string COIN_EVENT_PREFIX = "coins_collect_";
    private const string PREF_KEY_COIN_MILESTONES = "Adjust_FiredCoinMilestones";

    private static readonly SortedDictionary<int, string> coinMilestoneToToken = [];
    private static readonly SortedSet<int> firedCoinMilestones = [];
    private static int lastSeenCoins;

    public static void SetupCoinEvents()
    {
        var coins = CurrencyController.GetCurrency(CurrencyType.Coins);
        // The balance held at setup is the baseline, so milestones at or below it don't fire for
        // coins the player already has.
        lastSeenCoins = coins.Amount;
        coins.OnCurrencyChanged += OnCurrencyChanged;
    }

    /// <summary>Reads "500", "2.5k", "1m" and "1b".</summary>
    public static bool TryParseNumberWithSuffix(string? raw, out int value)
    {
        string text = raw?.Trim().ToLowerInvariant() ?? "";
        // "2.5k" gives a factor of 1000 and the text "2.5", so 2500. Without a known suffix the
        // factor is 1 and the whole text is parsed.
        double factor = text.LastOrDefault() switch { 'k' => 1e3, 'm' => 1e6, 'b' => 1e9, _ => 1 };
        bool isNumber =
            double.TryParse(factor > 1 ? text[..^1] : text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number);
        double whole = Math.Truncate(number * factor);
        // Checked before the cast, which has no defined result outside the range of int. "3b" is
        // 3,000,000,000, above int.MaxValue, so it gives false and 0.
        bool fits = isNumber && whole is >= int.MinValue and <= int.MaxValue;
        value = fits ? (int)whole : 0;
        return fits;
    }

    private static void AddCoinMilestone(string name, string token)
    {
        // Cut by length, since Parse matches the prefix in any letter case. "1000" and "1k" are
        // the same milestone, and the later line's token wins.
        string rest = name[COIN_EVENT_PREFIX.Length..];
        if (TryParseNumberWithSuffix(rest, out int milestone))
            coinMilestoneToToken[milestone] = token;
        else
            Log.Warning($"[AdjustEventHelper] Could not parse coin milestone from '{name}' (suffix '{rest}')");
    }

    private static void LoadFiredCoinMilestones()
    {
        firedCoinMilestones.Clear();
        foreach (string part in Preferences.GetString(PREF_KEY_COIN_MILESTONES).Split(','))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int milestone))
                firedCoinMilestones.Add(milestone);
        }
    }

    // The wallet arrives as a whole new balance with a difference of 0, so the gain is measured here.
    private static void OnCurrencyChanged(Currency currency, int difference)
    {
        (int previous, lastSeenCoins) = (lastSeenCoins, currency.Amount);
        // A fall only moves the baseline: going from 800 to 300 fires nothing, and the next gain
        // is measured from 300.
        if (currency.Amount > previous)
            CheckCoinMilestones(previous, currency.Amount);
    }

    private static void CheckCoinMilestones(int previous, int current)
    {
        foreach (var (milestone, token) in coinMilestoneToToken)
        {
            // From 400 to 1200, milestones 500, 1000 and 1200 fire in that order, but 400 and 2000
            // don't. Add must stay last, because it marks the milestone as fired.
            if (milestone <= previous || milestone > current || !firedCoinMilestones.Add(milestone))
                continue;

            Log.Info($"[AdjustEventHelper] Firing coins_collect event for milestone {milestone} (token: {token})");
            Sdks.Current.Attribution.TrackEvent(new AttributionEvent(token));
            // Stored after each event, so that a restart between two milestones doesn't send the
            // first again.
            Preferences.SetString(PREF_KEY_COIN_MILESTONES, string.Join(',', firedCoinMilestones));
            Preferences.Save();
        }
    }
}
