using Newtonsoft.Json;

namespace Tavrin.Framework.RemoteConfig;

/// <summary>The typed form of one remote section.</summary>
public abstract class RemoteConfigData
{
    /// <summary>The name of the section that this record is read from.</summary>
    [JsonIgnore]
    public abstract string Key { get; }

    [JsonIgnore]
    public virtual bool PrettyPrint => false;
}
