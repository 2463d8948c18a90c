using System.Text.Json.Serialization;

namespace Tavrin.Game.Monetization.Purchases;

/// <summary>The product catalogue. The sample store and the rewards server list their products from the same file.</summary>
public sealed class IAPSettings : IChecked, IJsonOnDeserialized
{
    public bool UseFakeStore { get; init; }

    public FakeStoreMode FakeStoreMode { get; init; }

    public IReadOnlyList<IAPItem> StoreItems { get; init; } = [];

    public IAPItem? Find(ProductKeyType key) => StoreItems.FirstOrDefault(item => item?.ProductKeyType == key);

    public void Check(ContentCheck check) => check.Each(StoreItems);

    // The very same set, so that one offer hears of a purchase of either product.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var item in StoreItems)
        {
            if (item?.RewardsOf is { } original)
                item.RewardsSet = Find(original)?.RewardsSet;
        }
    }
}

public enum FakeStoreMode { Default, StandardUser, DeveloperUser }
