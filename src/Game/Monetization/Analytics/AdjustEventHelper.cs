/*
 * Turns the game's event names into tokens, using a table read from AdjustEvents.csv. Init must
 * run first: it loads the text, has Parse fill the tables, restores the coin milestones already
 * sent and looks up the purchase tokens. Callers then build an event with GetEvent, GetLevelEvent
 * or GetIAPEvent, or send one at once with Track. The tables are static, so after UnloadStatic has
 * emptied them Init has to run again.
 */
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Platform;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Monetization.Analytics;

/// <summary>Builds attribution events, which the service knows by token, from the game's names for them.</summary>
[StaticUnload]
public static partial class AdjustEventHelper
{
    private const string FileName = "AdjustEvents.csv";

    private static readonly Dictionary<string, string> nameToToken = [];
    private static readonly Dictionary<ProductKeyType, string> IAPEvents = [];
    private static string? eventsCSV;

    public static void Init()
    {
        LoadCSV();
        if (eventsCSV == null)
        {
            Log.Error("[AdjustEventHelper] AdjustEvents.csv not found in Resources.");
            return;
        }

        Parse(eventsCSV);
        LoadFiredCoinMilestones();
        // Must come after Parse, because it copies tokens out of nameToToken. A later call to
        // Parse alone leaves the copies in IAPEvents unchanged.
        SetupIAPEvents();
    }

    public static void LoadCSV()
    {
        eventsCSV = ContentFolder.Exists(FileName) ? ContentFolder.ReadText(FileName) : null;
        if (eventsCSV == null)
            Log.Warning("Missing Adjust Events CSV");
    }

    /// <summary>Takes a header line, then a token and a name on each line.</summary>
    public static void Parse(string csv)
    {
        nameToToken.Clear();
        coinMilestoneToToken.Clear();
        // Splitting on both characters and dropping empty entries copes with either kind of line
        // ending and with blank lines. Skip then drops the first line that is left, so a file
        // without a header would lose its first event.
        foreach (string line in csv.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Skip(1))
        {
            string[] columns = Array.ConvertAll(line.Split(','), column => column.Trim().Trim('"'));
            // Lines without both a token and a name are passed over, and further columns are
            // ignored. Quotes are only trimmed, so a comma inside them still splits the column.
            if (columns is not [{ Length: > 0 } token, { Length: > 0 } name, ..])
                continue;

            // On a repeated name the later line wins. Lookups are case-sensitive, although the
            // coin prefix below is not.
            nameToToken[name] = token;
            if (name.StartsWith(COIN_EVENT_PREFIX, StringComparison.OrdinalIgnoreCase))
                AddCoinMilestone(name, token);
        }
    }

    public static string GetToken(string eventName)
    {
        if (nameToToken.TryGetValue(eventName, out string? token))
            return token;

        Log.Error($"[AdjustEventHelper] Token missing or empty for event '{eventName}', returning empty string");
        return "";
    }

    public static AttributionEvent GetEvent(string eventName) => new(GetToken(eventName));

    /// <summary>Builds the event of that name and sends it.</summary>
    public static void Track(string eventName) => Sdks.Current.Attribution.TrackEvent(GetEvent(eventName));

    /// <summary>
    /// Looks in the table directly, because GetToken would log an error for each level without an
    /// event. If the file has reached_level_50 but not reached_level_51, level 51 gives
    /// passed_max_level.
    /// </summary>
    public static AttributionEvent GetLevelEvent(int level) =>
        nameToToken.TryGetValue($"reached_level_{level}", out string? token) ? new(token) : GetEvent("passed_max_level");

    /// <summary>
    /// SetupIAPEvents stores an empty token when the file lacks a name, and the length check treats
    /// that like a product type with no entry: both give an event with an empty token and no price.
    /// </summary>
    public static AttributionEvent GetIAPEvent(IAPItem item)
    {
        // Through decimal, or 0.99 would be reported as 0.9900000095.
        if (IAPEvents.GetValueOrDefault(item.ProductKeyType) is { Length: > 0 } token)
            return new AttributionEvent(token, (double)(decimal)item.DefaultUSDPrice, "USD");

        Log.Error($"[AdjustEventHelper] Missing adjust event key for {item.ProductKeyType}");
        return new AttributionEvent("");
    }

    public static void UnloadStatic()
    {
        (eventsCSV, lastSeenCoins) = (null, 0);
        nameToToken.Clear();
        IAPEvents.Clear();
        coinMilestoneToToken.Clear();
        firedCoinMilestones.Clear();
    }

    private static void SetupIAPEvents()
    {
        IAPEvents[ProductKeyType.NoAds] = GetToken("IAP_NoAds");
        IAPEvents[ProductKeyType.PUPack] = GetToken("IAP_PowerPack");
        IAPEvents[ProductKeyType.StarterPack] = GetToken("IAP_StarterPack");
        IAPEvents[ProductKeyType.StarterPackDiscounted] = GetToken("IAP_StarterPack_Discounted");
        IAPEvents[ProductKeyType.GoldSmall] = GetToken("IAP_coins1");
        IAPEvents[ProductKeyType.GoldMedium] = GetToken("IAP_coins2");
        IAPEvents[ProductKeyType.GoldBig] = GetToken("IAP_coins3");
    }
}
