/*
 * Builds the picture and text of one reward line and fills them when the day's content is known.
 */
namespace Tavrin.Game.Screens.DailyRewards;

/// <summary>One reward of a day: its picture over its amount.</summary>
public sealed record DailyRewardInfoHolder(RectNode Node, Label RewardText, Image RewardIcon)
{
    /// <summary>
    /// Arguments are evaluated from left to right, so the column must come first: it assigns the
    /// icon and the text that the next two arguments pass on.
    /// </summary>
    public static DailyRewardInfoHolder Build(float size) => new(
        View.Column(0,
            Ui.Icon(null, size).Ref(out Image icon),
            Ui.Amount("").FontSize(44).Sized(size, 56).Ref(out Label text)),
        text,
        icon);

    public void Show(DailyRewardInfo info)
    {
        RewardIcon.Sprite = info.RewardIcon;
        RewardText.Text = info.RewardText;
        // Copies the style with only the alignment changed, and sets it both ways, so a line can
        // be filled again.
        RewardText.Style = RewardText.Style with { Alignment = info.AlignTextRight ? Anchor.Right : Anchor.Center };
    }
}
