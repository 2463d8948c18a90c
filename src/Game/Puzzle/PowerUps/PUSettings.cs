/*
 * Describes one power-up: the values read from JSON, where "kind" picks the subclass, and the
 * saved stock kept beside them in PUSave. The subclass supplies the type and the template.
 * PUController.Init calls InitialiseSave, then Init, then builds the behavior, and from there on
 * the stock is read and changed through Save.
 */
using System.Text.Json.Serialization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle.PowerUps.Freeze;
using Tavrin.Game.Puzzle.PowerUps.Hammer;
using Tavrin.Game.Puzzle.PowerUps.Magnet;

namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>The designer's values for one power-up, and the player's stock of it.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(PUFreezeTimerSettings), "freezeTimer")]
[JsonDerivedType(typeof(PUHammerSettings), "hammer")]
[JsonDerivedType(typeof(PUMagnetSettings), "magnet")]
public abstract class PUSettings : IChecked
{
    public enum PurchaseType
    {
        Currency = 0,
        RewardedVideo = 1,
    }

    [JsonIgnore]
    public abstract PUType Type { get; }

    /// <summary>Its root carries the power-up's <see cref="PUBehavior"/>.</summary>
    [JsonIgnore]
    public abstract Template BehaviorPrefab { get; }

    public required string Title { get; set; }

    public required Sprite Icon { get; set; }

    /// <summary>When enabled, it is played on use instead of the controller's sound.</summary>
    [JsonIgnore]
    public AudioClipToggle? CustomAudioClip { get; set; }

    public FeatureAnnouncementPopupData AnnouncementPopupData { get; set; } = new();

    public int DefaultAmount { get; set; }

    public string Description { get; set; } = "";

    /// <summary>The level, counted from 1, from which it can be used; 0 is from the start.</summary>
    public int RequiredLevel { get; set; }

    public bool VisualiseActiveState { get; set; }

    public Color BackgroundColor { get; set; } = Color.White;

    public PurchaseType PurchaseOption { get; set; }

    public CurrencyType CurrencyType { get; set; }

    public int Price { get; set; }

    public int PurchaseAmount { get; set; } = 1;

    public string FloatingMessage { get; set; } = "";

    /// <summary>
    /// A placeholder until InitialiseSave swaps in the stored object, so changes made earlier can
    /// be lost.
    /// </summary>
    [JsonIgnore]
    public PUSave Save { get; private set; } = new();

    [JsonIgnore]
    public bool IsUnlocked
    {
        get => Save.IsUnlocked;
        set => Save.IsUnlocked = value;
    }

    public bool IsCurrencyPurchaseType() => PurchaseOption == PurchaseType.Currency;

    public void InitialiseSave()
    {
        // The key holds the enum member's name, as in powerUp_Hammer, so renaming a member cuts
        // players off from their stock.
        Save = SaveController.GetSaveObject<PUSave>($"powerUp_{Type}") ?? Save;
        // Only a stock that was never set gets the default. A player who has used everything up
        // has 0, not -1, and stays at 0.
        if (Save.Amount == PUSave.Unset)
            Save.Amount = DefaultAmount;
    }

    /// <summary>
    /// Runs after InitialiseSave, so an override can rely on Save.
    /// </summary>
    public virtual void Init() { }

    public virtual void Check(ContentCheck check)
    {
        // This also keeps out -1, which InitialiseSave would go on taking for an unset stock.
        check.NotNegative(DefaultAmount);
        check.Positive(PurchaseAmount);
        // A price is demanded only where coins buy the power-up; with RewardedVideo it may stay 0.
        check.Require(Price > 0 || !IsCurrencyPurchaseType(), nameof(Price), "must be above 0.");
    }
}

/// <summary>
/// The stored part of a power-up: how many the player has, and whether it is unlocked.
/// </summary>
public sealed class PUSave : ISaveObject
{
    /// <summary>
    /// Lies outside the range of real amounts, so that a new save can be told from an empty stock.
    /// </summary>
    public const int Unset = -1;

    public int Amount = Unset;
    public bool IsUnlocked;

    public void Flush() { }
}
