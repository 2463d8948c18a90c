using Tavrin.Platform.AppServices;

namespace Tavrin.LocalServices.AppServices;

/// <summary>The dependency check of the app services, which have none here.</summary>
public sealed class LocalAppServices : IAppServicesSdk
{
    public Faults Faults { get; } = new("dependency check");

    public async Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        await Faults.TryAnswerAsync() ? DependencyStatus.Available : DependencyStatus.Unavailable;
}
