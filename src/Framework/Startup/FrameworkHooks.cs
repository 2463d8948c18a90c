using System.Collections;

namespace Tavrin.Framework.Startup;

/// <summary>Everything the framework asks of the game above it. The game fills these in before start-up.</summary>
[StaticUnload]
public static class FrameworkHooks
{
    /// <summary>Builds the analytics modules, first of all.</summary>
    public static Action? InitAnalytics { get; set; }

    /// <summary>
    /// The studio's steps before the init modules, as a routine that ends with their error. A retry runs them again.
    /// </summary>
    public static Func<IEnumerator>? RunInitSteps { get; set; }

    /// <summary>
    /// The studio's steps after the loading tasks, as a routine that ends with their error. A retry runs them again.
    /// </summary>
    public static Func<IEnumerator>? RunPostInitSteps { get; set; }

    /// <summary>Whether the safe area must leave room for an ad banner at the bottom.</summary>
    public static Func<bool>? IsBannerShown { get; set; }

    /// <summary>The currencies that can fly to their counter, each named after its type.</summary>
    public static Func<IEnumerable<FloatingCloudSettings>>? CloudCurrencies { get; set; }

    public static void UnloadStatic()
    {
        InitAnalytics = null;
        RunInitSteps = null;
        RunPostInitSteps = null;
        IsBannerShown = null;
        CloudCurrencies = null;
    }
}
