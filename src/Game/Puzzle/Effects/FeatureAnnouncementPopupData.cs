namespace Tavrin.Game.Puzzle.Effects;

/// <summary>What the player is shown before first meeting an effect, a floor object or a power-up.</summary>
public sealed record FeatureAnnouncementPopupData
{
    /// <summary>The feature is announced at all.</summary>
    public bool ShowAnnouncementPopup { get; set; }

    public Sprite? PreviewSprite { get; set; }

    public string Description { get; set; } = "";
}
