/*
 * Keeps the remote configuration in plain fields, so that the game can read a setting without
 * asking the SDK. InitFirebase holds the object as RemoteConfigSnapshot, may first build it from
 * its default JSON, and calls CopyFrom after each activation.
 */
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.AppServices;

/// <summary>The remote switches and numbers, each field named as its key is.</summary>
public sealed class RemoteConfigValues
{
    public long interstitial_ad_frequency;
    public long interstitial_pattern_level;
    public long min_inter_delay_sec;
    public long max_inter_delay_sec;
    public bool allow_bannerinter;
    public bool allow_banner;
    public bool allow_no_internet_popup;
    /// <summary>
    /// Start-up casts this to int for ReviewService.Configure, so the remote value has to fit that
    /// range.
    /// </summary>
    public long rate_us_level;
    /// <summary>
    /// Handed by value to the partner launch during start-up, so a later CopyFrom does not reach
    /// that call.
    /// </summary>
    public bool allow_pellaro;
    public bool allow_survey;
    public bool allow_offerwall;
    /// <summary>
    /// Decides whether start-up runs VpnApiHelper's check. IpProbe runs without consulting it.
    /// </summary>
    public bool allow_check_vpn;
    public long offerwall_selector;
    public bool revive_using_rv;
    public long revive_cost;
    /// <summary>
    /// The spelling is part of the remote key, because nameof passes it on as it stands.
    /// </summary>
    public long streak_challange_level_start;
    public long streak_delay_amount;
    public bool enable_starter_pack_discount;
    public bool enable_daily_rewards;

    /// <summary>Takes the active values in place, so that whoever holds this object sees them.</summary>
    public void CopyFrom(IRemoteConfigSdk remote)
    {
        // The field's name is the key that is asked for, so renaming a field also means renaming
        // the remote key and the one in the default JSON. A new field needs its own line here:
        // without one it would keep its default, or zero, whatever the remote configuration says.
        interstitial_ad_frequency = remote.GetLong(nameof(interstitial_ad_frequency));
        interstitial_pattern_level = remote.GetLong(nameof(interstitial_pattern_level));
        min_inter_delay_sec = remote.GetLong(nameof(min_inter_delay_sec));
        max_inter_delay_sec = remote.GetLong(nameof(max_inter_delay_sec));
        rate_us_level = remote.GetLong(nameof(rate_us_level));
        allow_bannerinter = remote.GetBool(nameof(allow_bannerinter));
        allow_banner = remote.GetBool(nameof(allow_banner));
        allow_no_internet_popup = remote.GetBool(nameof(allow_no_internet_popup));
        allow_pellaro = remote.GetBool(nameof(allow_pellaro));
        allow_survey = remote.GetBool(nameof(allow_survey));
        allow_offerwall = remote.GetBool(nameof(allow_offerwall));
        allow_check_vpn = remote.GetBool(nameof(allow_check_vpn));
        offerwall_selector = remote.GetLong(nameof(offerwall_selector));
        revive_using_rv = remote.GetBool(nameof(revive_using_rv));
        enable_starter_pack_discount = remote.GetBool(nameof(enable_starter_pack_discount));
        enable_daily_rewards = remote.GetBool(nameof(enable_daily_rewards));
        revive_cost = remote.GetLong(nameof(revive_cost));
        streak_challange_level_start = remote.GetLong(nameof(streak_challange_level_start));
        streak_delay_amount = remote.GetLong(nameof(streak_delay_amount));
    }
}
