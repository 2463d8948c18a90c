/*
 * Settles which network and campaign brought the player by trying its sources in a fixed order and
 * stopping at the first meaningful network. An answer from the install referrer or the SDK is
 * persisted, so later starts return it from Preferences without asking again. Start-up calls
 * ResolveFirstTouchAsync first and then gives its result to PushToFirebase, which sends it to
 * analytics and may cause a second fetch of the remote configuration.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Services.Utilities;
using Tavrin.Platform;
using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Services.Attribution;

/// <summary>Decides the install's first touch, keeps it for every later start, and hands it to analytics.</summary>
public static class AttributionInitHelper
{
    /// <summary>
    /// Both keys name values already stored on players' devices. With a changed key the old first
    /// touch would no longer be found and would be resolved anew.
    /// </summary>
    public const string KeyNet = "attr.network1";
    public const string KeyCamp = "attr.campaign1";

    private const string Unknown = "unknown";
    private const int SdkTimeoutMs = 5000;
    private const int LongestProperty = 36;

    /// <summary>The install referrer's answer; both are null when it gave none.</summary>
    public readonly record struct PlayReferrer(string? network, string? campaign);

    /// <summary>What is stored, else the install referrer, else the SDK. Without an answer, the next start asks again.</summary>
    public static async Task<AttributionData> ResolveFirstTouchAsync(int referrerTimeoutMs, AttributionRecord? adjustAttrib)
    {
        string storedNetwork = Preferences.GetString(KeyNet);
        // Persist writes no key for an empty campaign, so a missing key is read back as null: the
        // network is known and the campaign is not.
        string? storedCampaign = Preferences.HasKey(KeyCamp) ? Preferences.GetString(KeyCamp) : null;
        if (IsMeaningful(storedNetwork))
            return Found("Loaded first-touch", storedNetwork, storedCampaign);

        // The network alone decides. A referrer that has a campaign but no meaningful network is
        // passed over, and its campaign with it.
        var referrer = await GetPlayReferrerAsync(referrerTimeoutMs);
        if (IsMeaningful(referrer.network))
        {
            Persist(referrer.network, referrer.campaign);
            return Found("From Play Referrer", referrer.network, referrer.campaign);
        }

        // A record that came during the SDK's start saves a second wait. Only without one is the
        // SDK asked again, for up to five seconds more.
        var record = adjustAttrib ?? await GetAdjustAttributionAsync(SdkTimeoutMs);
        if (IsMeaningful(record?.Network))
        {
            Persist(record.Network, record.Campaign);
            return Found("From Adjust", record.Network, record.Campaign);
        }

        // This result still goes to analytics as "unknown", but it does not raise
        // HasMeaningfulAttribution, so by itself it causes no refetch.
        return new AttributionData(Unknown, Unknown, meaningful: false);
    }

    /// <summary>Now, or as soon as the app services are ready.</summary>
    public static void PushToFirebase(AttributionData data)
    {
        // OnAfterInit is raised once and then cleared, so a handler added after that would not
        // run. That is why a late call pushes directly.
        if (InitFirebase.isInit)
            Push(data);
        else
            InitFirebase.OnAfterInit += () => Push(data);
    }

    /// <summary>
    /// Case is ignored and "not set" is refused anywhere in the text: "(Not Set)" and "UNSET" fail,
    /// while "tiktok" passes.
    /// </summary>
    public static bool IsMeaningful([NotNullWhen(true)] string? text) =>
        text?.ToLowerInvariant() is { Length: > 0 } name and not (Unknown or "unset") && !name.Contains("not set");

    public static void Persist(string? network, string? campaign)
    {
        Preferences.SetString(KeyNet, network ?? Unknown);
        if (!string.IsNullOrEmpty(campaign))
            Preferences.SetString(KeyCamp, campaign);
        Preferences.Save();
    }

    public static async Task<PlayReferrer> GetPlayReferrerAsync(int timeoutMs)
    {
        var answer = await SdkAnswer.Within<PlayAttribution>(AttributorHelper.GetAttribution, timeoutMs);
        // An unset answer becomes the default value, whose null network is not meaningful, so the
        // caller goes on to the SDK.
        return answer.isSet ? new PlayReferrer(answer.source, answer.campaign) : default;
    }

    public static Task<AttributionRecord?> GetAdjustAttributionAsync(int timeoutMs) =>
        SdkAnswer.OrNull<AttributionRecord>(Sdks.Current.Attribution.GetAttribution, timeoutMs);

    private static AttributionData Found(string origin, string network, string? campaign)
    {
        Log.Info($"[Attribution] {origin}: '{network}' / '{campaign}'");
        return new AttributionData(network, campaign, meaningful: true);
    }

    private static void Push(AttributionData data)
    {
        string network = AsProperty(data.network ?? Unknown);
        string campaign = AsProperty(data.campaign ?? "");
        Log.Info($"[Attribution] Applying to Firebase: network='{network}', campaign='{campaign}'");

        Sdks.Current.Analytics.SetUserProperty("adjust_network", network);
        if (campaign.Length > 0)
            Sdks.Current.Analytics.SetUserProperty("adjust_campaign", campaign);
        Sdks.Current.Analytics.LogEvent("attribution_saved", new("network", network), new("campaign", campaign));

        // The flag must be raised before the next call, which returns at once while it is false.
        // With |= a later result that is not meaningful cannot lower it again.
        InitFirebase.HasMeaningfulAttribution |= data.meaningful;
        InitFirebase.MaybeForceRefetchAfterAttribution();
    }

    private static string AsProperty(string text)
    {
        // Trimming and lowering make " TikTok " and "tiktok" one value. The cut comes last, so a
        // name of 40 characters keeps its first 36.
        string value = text.Trim().ToLowerInvariant();
        return value.Length > LongestProperty ? value[..LongestProperty] : value;
    }
}
