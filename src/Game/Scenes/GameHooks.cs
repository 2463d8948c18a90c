/*
 * Fills the framework's static delegates with the game's own ad, analytics, loading-step and
 * currency code, so the framework can call the game without referring to it. Install only assigns
 * the delegates, and their bodies run when the framework invokes them. A later Install replaces
 * the earlier delegates.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Services;
using Tavrin.Game.Services.Utilities;

namespace Tavrin.Game.Scenes;

/// <summary>The one place where the game answers the framework's upward calls.</summary>
internal static class GameHooks
{
    /// <param name="content">Asked for only once the menu shows the coins.</param>
    public static void Install(Func<GameContent> content)
    {
        Core.MonetizationSwitch = () => Monetization.Monetization.IsActive;
        FrameworkHooks.InitAnalytics = AnalyticsModules.Init;
        FrameworkHooks.RunInitSteps = () => AsyncLoadingTask.RunInitSteps().AsCoroutine();
        FrameworkHooks.RunPostInitSteps = () => AsyncLoadingTask.RunPostInitSteps().AsCoroutine();
        FrameworkHooks.IsBannerShown = AdsManager.NeedsBannerRoom;
        // Calling content() inside the lambda matters: outside it, Install would wait for content
        // that may still be being read.
        FrameworkHooks.CloudCurrencies = () =>
            content().Currencies.Currencies.Where(currency => currency.FloatingCloud.AddToCloud).Select(CloudOf);
    }

    private static FloatingCloudSettings CloudOf(Currency currency)
    {
        var (name, cloud) = (currency.CurrencyType.ToString(), currency.FloatingCloud);
        // A special prefab wins over the currency's icon, which serves when there is none.
        var settings = cloud.SpecialPrefab is { } prefab
            ? new FloatingCloudSettings(name, prefab)
            : new FloatingCloudSettings(name, currency.Icon);
        return settings.SetAudio(cloud.AppearAudioClip, cloud.CollectAudioClip);
    }
}
