namespace Tavrin.Platform.AppServices;

/// <summary>The common ground of analytics, crash reports, push messages and remote configuration.</summary>
public interface IAppServicesSdk
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

/// <summary>Whether the device has what the app services need.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
