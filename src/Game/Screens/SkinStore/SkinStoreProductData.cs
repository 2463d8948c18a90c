using System.Text.Json.Serialization;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.SkinStore;

/// <summary>A skin as the store offers it.</summary>
public sealed class SkinStoreProductData
{
    private SkinSave save = new();

    public enum PurchaseType
    {
        InGameCurrency,
        RewardedVideo,
    }

    public required string UniqueId { get; init; }

    public int Id { get; init; }

    /// <summary>An index into the catalogue's tabs.</summary>
    public int TabId { get; init; }

    /// <summary>Only fills a place in the grid: it can't be bought or selected.</summary>
    public bool IsDummy { get; init; }

    public string Name { get; init; } = "";

    public required Sprite OpenedSprite { get; init; }

    public Sprite LockedSprite { get => field ?? OpenedSprite; init; }

    public Sprite Preview2DSprite { get => field ?? OpenedSprite; init; }

    public string SkinId { get; init; } = "";

    [JsonIgnore]
    public Template? PreviewPrefab { get; set; }

    [JsonPropertyName("purchaseType")]
    public PurchaseType Purchase { get; init; }

    public CurrencyType Currency { get; init; }

    /// <summary>The price, or the number of videos to watch.</summary>
    public int Cost { get; init; } = 1;

    [JsonIgnore]
    public int RewardedVideoWatchedAmount
    {
        get => save.rewardedVideoWatchedAmount;
        set => save.rewardedVideoWatchedAmount = value;
    }

    public void Init() => save = SaveController.GetSaveObject<SkinSave>("Skin Store Product :" + UniqueId) ?? save;

    public sealed class SkinSave : ISaveObject
    {
        public int rewardedVideoWatchedAmount;

        public void Flush() { }
    }
}
