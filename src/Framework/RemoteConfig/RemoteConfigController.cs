using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Tavrin.Framework.RemoteConfig;

/// <summary>Keeps the named sections of the remote text, and reads each as the record of its owner.</summary>
[StaticUnload]
public static partial class RemoteConfigController
{
    private static readonly JsonSerializerSettings ReaderSettings =
        new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    private static Dictionary<string, string>? configData;

    public static void Init(string? config)
    {
        if (string.IsNullOrEmpty(config))
        {
            Log.Warning("[Remote Config] Remote config is empty or null.");
            return;
        }

        try
        {
            configData = CutIntoSections(config);
            Log.Info("[Remote Config] Remote config initialized successfully.");
        }
        catch (RegexMatchTimeoutException)
        {
            Log.Error("[Remote Config] Remote config is malformed and was ignored.");
        }
    }

    /// <summary>Null when there is no such section or it doesn't fit the record: the owner then keeps its defaults.</summary>
    public static T? TryGetConfig<T>(string key) where T : RemoteConfigData
    {
        if (configData is null || !configData.TryGetValue(key, out string? json))
            return null;

        try
        {
            return JsonConvert.DeserializeObject<T>(json, ReaderSettings);
        }
        catch (Exception)
        {
            Log.Error($"[Remote Config] Failed to parse config for key '{key}'. " +
                "Please check the format of the remote config data.");
            return null;
        }
    }

    public static void UnloadStatic() => configData = null;

    private static Dictionary<string, string> CutIntoSections(string config)
    {
        Dictionary<string, string> sections = [];
        foreach (Match match in Section().Matches(config))
            sections[match.Groups["key"].Value] = "{" + match.Groups["value"].Value + "}";
        return sections;
    }

    // A quoted key, a colon, and an object up to the brace that balances it. Unbalanced text makes the scan quadratic.
    [GeneratedRegex("""
        "(?<key>[^"]+)"\s*:\s*(\{(?<value>(?>[^{}]+|\{(?<open>)|\}(?<-open>))*(?(open)(?!)))\})
        """, RegexOptions.Singleline, matchTimeoutMilliseconds: 2000)]
    private static partial Regex Section();
}
