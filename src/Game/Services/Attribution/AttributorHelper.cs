/*
 * Turns the store's install referrer, a query string such as utm_source=News&utm_campaign=Spring,
 * into a source and a campaign. GetAttribution asks the store and passes the text and click time
 * to ParseReferrer, which splits the text with ParseQuery. The callback is also called when the
 * store fails, so the caller need not wait for its timeout.
 */
namespace Tavrin.Game.Services.Attribution;

/// <summary>Reads the source and campaign out of the store's install referrer.</summary>
public static class AttributorHelper
{
    /// <summary>
    /// The order is the priority: a referrer with both gclid and fbclid counts as googleads. The
    /// list is used only when utm_source is missing or empty.
    /// </summary>
    private static readonly (string Key, string Source)[] ClickIds =
        [("gclid", "googleads"), ("ttclid", "tiktok"), ("fbclid", "facebook")];

    public static void GetAttribution(Action<PlayAttribution>? onDone)
    {
        if (onDone is null)
            return;

        PlayInstallReferrer.GetInstallReferrer(
            onSuccess: (referrer, clickTime, installTime) =>
            {
                Log.Info("[Referrer] URL: " + referrer);
                Log.Info($"[Referrer] Click time: {clickTime}");
                Log.Info($"[Referrer] Install time: {installTime}");
                onDone(ParseReferrer(referrer, clickTime));
            },
            onFail: () =>
            {
                Log.Warning("[Referrer] Failed to get referrer.");
                onDone(PlayAttribution.Unset);
            });
    }

    public static PlayAttribution ParseReferrer(string? referrer, long clickTimestampSeconds)
    {
        if (string.IsNullOrEmpty(referrer))
            return PlayAttribution.Unset;
        // This comes before the parsing, so a referrer without a click time counts as organic even
        // if it carries a utm_source.
        if (clickTimestampSeconds <= 0)
            return PlayAttribution.organic;

        var query = ParseQuery(referrer);
        var source = query.GetValueOrDefault("utm_source");
        var campaign = query.GetValueOrDefault("utm_campaign");

        // The store names itself when it knows no better, and the attribution service may.
        if (string.Equals(source, "google-play", StringComparison.OrdinalIgnoreCase))
            return PlayAttribution.Unset;

        // When no click id matches, FirstOrDefault gives a default tuple whose Source is null, and
        // the result below is Unset.
        if (string.IsNullOrEmpty(source))
            source = ClickIds.FirstOrDefault(click => query.ContainsKey(click.Key)).Source;

        // The source is lowered and the campaign keeps its case:
        // utm_source=News&utm_campaign=Spring gives "news" and "Spring". An empty campaign becomes
        // null.
        return source is null
            ? PlayAttribution.Unset
            : new PlayAttribution(source.ToLowerInvariant(), string.IsNullOrEmpty(campaign) ? null : campaign, true);
    }

    private static Dictionary<string, string> ParseQuery(string referrer)
    {
        var query = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var pair in referrer.Split('&'))
        {
            // Only the first equals sign splits, so a=b=c gives the key a and the value b=c. A
            // pair with no equals sign or no key is dropped, and a repeated key, whatever its
            // case, keeps the last value.
            var equals = pair.IndexOf('=');
            if (equals > 0)
                query[Uri.UnescapeDataString(pair[..equals])] = Uri.UnescapeDataString(pair[(equals + 1)..]);
        }

        return query;
    }
}
