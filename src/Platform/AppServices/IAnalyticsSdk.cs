namespace Tavrin.Platform.AppServices;

/// <summary>Analytics events and user properties. May be called from any thread.</summary>
public interface IAnalyticsSdk
{
    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A named text or number that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter(string Name, object? Value);
