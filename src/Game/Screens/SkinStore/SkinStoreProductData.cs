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

    public required string UniqueId { get; set; }

    public int Id { get; set; }

    /// <summary>An index into the catalogue's tabs.</summary>
    public int TabId { get; set; }

    /// <summary>Only fills a place in the grid: it can't be bought or selected.</summary>
    public bool IsDummy { get; set; }

    public string Name { get; set; } = "";

    public required Sprite OpenedSprite { get; set; }

    public Sprite LockedSprite { get => field ?? OpenedSprite; set; }

    public Sprite Preview2DSprite { get => field ?? OpenedSprite; set; }

    public string SkinId { get; set; } = "";

    [JsonIgnore]
    public Template? PreviewPrefab { get; set; }

    [JsonPropertyName("purchaseType")]
    public PurchaseType Purchase { get; set; }

    public CurrencyType Currency { get; set; }

    /// <summary>The price, or the number of videos to watch.</summary>
    public int Cost { get; set; } = 1;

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
