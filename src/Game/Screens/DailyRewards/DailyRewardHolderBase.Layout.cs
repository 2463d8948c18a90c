/*
 * Builds one day's tile and picks the holder type that matches its number of rewards. Build
 * creates the reward lines, the constructor lays them out under the day's label, and the finished
 * holder is attached to its own tile. The holder keeps the RewardsSet that Claim later applies.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.DailyRewards;

public abstract partial class DailyRewardHolderBase
{
    private readonly RewardsSet rewardsSet;
    /// <summary>
    /// What UpdateGraphics recolours: the graphics that the tile held before the two marks were
    /// added.
    /// </summary>
    private readonly List<Graphic> graphics;
    private readonly RectNode claimedMark;
    private readonly RectNode todayFrame;
    private readonly RectNode tile;

    protected DailyRewardHolderBase(RewardsSet rewardsSet, Tone tone, IEnumerable<DailyRewardInfoHolder> lines)
    {
        this.rewardsSet = rewardsSet;
        tile = View.Image(KitSprites.Card,
            View.Image(tone.Capsule, Ui.ButtonText("", 38).Stretch(new Insets(8, 8, 8, 2)).Ref(out Label day))
                .Height(64).StretchAcross(Anchor.Top, -10, margin: 12),
            View.Row(Space.XS, lines.Select(line => line.Node)).At(Anchor.Center, 0, -26));
        DayText = day;

        // The marks come after, so that they are not greyed with the rest.
        graphics = tile.GetAllInChildren<Graphic>();
        tile.Containing(
            View.Image(KitSprites.Outline).Tint(Palette.Green).Stretch(new Insets(-6, 0, -6, -6)).Inactive().As(out todayFrame),
            View.Image(Tone.Green.Round, Ui.Icon("icons/check", 44).At(Anchor.Center, 0, 3))
                .Sized(76).At(Anchor.TopRight, -12, -10).As(out claimedMark));
    }

    protected Label DayText { get; }

    /// <summary>A tile with room for so many rewards. The last day's is wide and golden.</summary>
    public static RectNode Build(RewardsSet rewardsSet, int lines, bool isLast)
    {
        var tone = isLast ? Tone.Gold : Tone.Violet;
        // One line needs the single holder and more need the multiple one. DailyRewardSettings
        // chooses the entry's type by the same count, and UpdateRewards throws if the two
        // disagree.
        DailyRewardHolderBase holder = lines == 1
            ? new DailyRewardHolderSingle(rewardsSet, tone, DailyRewardInfoHolder.Build(124))
            : new DailyRewardHolderMultiple(rewardsSet, tone,
                [.. Enumerable.Range(0, lines).Select(_ => DailyRewardInfoHolder.Build(isLast ? 124 : 200f / lines))]);
        // 768 is the width of three ordinary tiles and the two gaps of 18 that the popup leaves
        // between them: 3 * 244 + 2 * 18.
        return holder.tile.Named("Day").Sized(isLast ? 768 : 244, 290).With(holder);
    }
}
