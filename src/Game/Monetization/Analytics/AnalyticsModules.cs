namespace Tavrin.Game.Monetization.Analytics;

/// <summary>The analytics modules of this build.</summary>
[StaticUnload]
public static class AnalyticsModules
{
    private static BaseAnalyticsModule[] analyticsModules = [];

    public static void Init() => analyticsModules = GetAnalyticsModules();

    /// <summary>Called when the service behind a class of module is ready.</summary>
    public static void OnModuleInitialized<T>() where T : BaseAnalyticsModule
    {
        foreach (var module in analyticsModules.Where(module => module.GetType() == typeof(T)))
            module.Init();
    }

    public static void UnloadStatic() => analyticsModules = [];

    // A new module is listed here.
    private static BaseAnalyticsModule[] GetAnalyticsModules() => [];
}
