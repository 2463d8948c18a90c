/*
 * Serves configuration in two steps: FetchAsync sets a copy of the published values aside, and
 * ActivateAsync makes that copy the one that the getters read. Until both have succeeded,
 * AllValues is empty and the getters give 0 or false. A new fetch alone changes nothing that they
 * return.
 */
using System.Globalization;
using System.Text.Json;
using Tavrin.Platform.AppServices;

namespace Tavrin.LocalServices.AppServices;

/// <summary>Remote configuration served from the "remoteConfig" setting.</summary>
public sealed class LocalRemoteConfig(TimeProvider clock) : IRemoteConfigSdk
{
    private IReadOnlyDictionary<string, string>? fetched;
    /// <summary>
    /// So old that the first fetch passes any ordinary minimum interval.
    /// </summary>
    private DateTimeOffset fetchedAt = DateTimeOffset.MinValue;

    public Faults Faults { get; } = new("remote configuration");

    /// <summary>What the next fetch brings.</summary>
    public Dictionary<string, string> Published { get; } = Settings.Section<Dictionary<string, JsonElement>>("remoteConfig")
        .ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    public FetchStatus LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, string> AllValues { get; private set; } = new Dictionary<string, string>();

    public async Task FetchAsync(TimeSpan minimumInterval)
    {
        if (clock.GetUtcNow() - fetchedAt < minimumInterval)
            return;

        LastFetchStatus = await Faults.TryAnswerAsync() ? FetchStatus.Success : FetchStatus.Failure;
        // A failed fetch leaves both fields alone, so it doesn't restart the interval, and an
        // earlier copy can still be activated.
        if (LastFetchStatus == FetchStatus.Success)
            (fetched, fetchedAt) = (new Dictionary<string, string>(Published), clock.GetUtcNow());
    }

    public async Task<bool> ActivateAsync()
    {
        await Delay.NextFrame();
        // A fetched copy is activated once: a second call returns false and keeps AllValues.
        if (fetched is null)
            return false;

        (AllValues, fetched) = (fetched, null);
        return true;
    }

    public long GetLong(string key) => Read<long>(key);

    public bool GetBool(string key) => Read<bool>(key);

    private T Read<T>(string key) where T : struct, IParsable<T>
    {
        T value = default;
        // A missing key gives the default silently; "1" read as a bool gives false with a warning.
        if (AllValues.TryGetValue(key, out string? text) && !T.TryParse(text, CultureInfo.InvariantCulture, out value))
            Log.Warning($"[Local Services] The remote value {key} is \"{text}\", which reads as {value}.");
        return value;
    }
}
