using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Progression.Skins;

/// <summary>Shows the picture of an offered skin.</summary>
public sealed class SkinRewardView(Image previewImage) : RewardView
{
    protected override void OnInitialized()
    {
        if (Reward is SkinReward { PreviewSprite: { } sprite })
            previewImage.Sprite = sprite;
    }
}
