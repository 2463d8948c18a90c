/*
 * Carries remote default prices, which IAPManager.Init looks up by product id and applies to the
 * catalogue. IAPContainerConverter does the JSON both ways and uses SerializedList for writing.
 */
using Newtonsoft.Json;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>The remote section "iaps": default prices by store id.</summary>
[JsonConverter(typeof(IAPContainerConverter))]
public sealed class IAPRemoteConfigData : RemoteConfigData
{
    public const string SectionKey = "iaps";

    public List<IAP> array = [new("com.product.test.id", 1.99f)];

    public override string Key => SectionKey;

    public override bool PrettyPrint => true;

    /// <summary>
    /// Gives one single-key dictionary per price, such as {"com.product.test.id":1.99}.
    /// </summary>
    public List<Dictionary<string, float>> SerializedList =>
        array.ConvertAll(entry => new Dictionary<string, float> { [entry.id] = entry.price });

    /// <summary>
    /// Ids must match exactly; the first of any duplicates wins, and null means no override.
    /// </summary>
    public IAP? GetOverride(string id) => array.Find(entry => entry.id == id);

    public sealed record IAP(string id, float price);
}
