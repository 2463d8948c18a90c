/*
 * Turns each event and user property into one journal line, with an event's parameters as
 * name=value pairs joined by spaces.
 */
using Tavrin.Platform.AppServices;

namespace Tavrin.LocalServices.AppServices;

/// <summary>Analytics that go to the journal.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsSdk
{
    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // Formatted invariantly here, because the journal gets the joined pairs as finished text.
        var pairs = parameters.Select(parameter => FormattableString.Invariant($"{parameter.Name}={parameter.Value}"));
        journal.Write($"analytics {name} {string.Join(' ', pairs)}");
    }

    public void SetUserProperty(string name, string value) => journal.Write($"property {name}={value}");
}
