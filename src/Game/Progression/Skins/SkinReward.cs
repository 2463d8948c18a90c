/*
 * Gives a skin by passing its id to the current SkinController, which also supplies the picture
 * and the unlocked state. Without a controller, applying does nothing, the preview has no picture
 * and the offer stays enabled.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Skins;

/// <summary>Unlocks a skin. Its offer goes away once the player has the skin.</summary>
[RegisterReward(typeof(SkinRewardView))]
public sealed class SkinReward(string skinID, bool autoSelect = true) : Reward
{
    private const int PREVIEW_SORTING_ORDER = 0;

    public string SkinID { get; } = skinID;
    public bool AutoSelect { get; } = autoSelect;

    /// <summary>
    /// Looked up on each read, and an unknown id logs an error through GetSkinData.
    /// </summary>
    internal Sprite? PreviewSprite => SkinController.Instance?.GetSkinData(SkinID)?.PreviewSprite;

    public override void ApplyReward() => SkinController.Instance?.UnlockSkin(SkinID, AutoSelect);

    public override List<IRewardPreview> GetRewardPreviews() =>
        [new RewardPreview(PreviewSprite, "NEW SKIN!", PREVIEW_SORTING_ORDER)];

    public override bool CheckDisableState() => SkinController.Instance?.IsSkinUnlocked(SkinID) ?? false;
}
