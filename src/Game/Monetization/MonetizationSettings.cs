/*
 * Gathers the configuration of ads and purchases from two sources: the "monetization" section and
 * products.json. Read joins them into one record, which MonetizationSDKBehavior hands to
 * Monetization, AdsManager and IAPManager.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Monetization;

/// <summary>The "monetization" member of the settings, together with the product catalogue.</summary>
public sealed record MonetizationSettings : IChecked
{
    public IAPSettings? IAPSettings { get; init; }

    public AdsSettings? AdsSettings { get; init; }

    public bool IsModuleActive { get; init; }

    public bool VerboseLogging { get; init; }

    public bool DebugMode { get; init; }

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public string PrivacyLink { get; init; } = "";

    public string TermsOfUseLink { get; init; } = "";

    /// <summary>
    /// The copy made by "with" takes its catalogue from products.json, whatever the section held
    /// under IAPSettings.
    /// </summary>
    public static MonetizationSettings Read() => Settings.Section<MonetizationSettings>("monetization") with
    {
        IAPSettings = ContentFolder.Read<IAPSettings>("products.json"),
    };

    public void Check(ContentCheck check)
    {
        // Ads are optional, so a missing section passes the check.
        if (AdsSettings != null)
            check.Nested(AdsSettings);
    }
}
