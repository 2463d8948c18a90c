/*
 * Lays out the rewards page: a dimmer that is itself the button closing the page, a glow and rays
 * behind, and a column with the ribbon, the grid and the prompt. The grid starts empty and gets
 * its tiles each time rewards are presented.
 */
namespace Tavrin.Game.Screens.RewardsReceived;

public sealed partial class UIRewardsConfirmation
{
    private readonly Sprite defaultRewardSprite = "icons/gift";
    private readonly AudioClip displayAudioClip = AudioClip.Named("reward");

    private readonly Button backgroundButton;
    /// <summary>
    /// The three columns of 300 are only a start: PlayShowAnimation sets them by the count, so 4
    /// tiles take 2 columns and 7 take 4 columns of 200.
    /// </summary>
    private readonly GridLayout rewardsGridLayoutGroup;
    private readonly Label tapToClaimText;

    private UIRewardsConfirmation(out RectNode root) =>
        root = View.Subcanvas("Rewards Received",
            Ui.Dimmer().Named("Claim").Tint(Palette.Dim.WithAlpha(0.96f)).OnClick().Ref(out backgroundButton),
            Ui.Glow(1500, Palette.Violet.WithAlpha(0.55f)).At(Anchor.Center),
            Ui.Rays(1300, Palette.Violet.WithAlpha(0.5f)).At(Anchor.Center),
            Ui.Column(
                Ui.Ribbon("Rewards!", Tone.Gold),
                Ui.Grid(3, 300, 300).Ref(out rewardsGridLayoutGroup),
                Ui.Heading("Tap to claim").FontSize(60).Height(180).Ref(out tapToClaimText))
                .Spacing(Space.XL).At(Anchor.Center).PassThrough());

    /// <summary>It goes after the other pages of a scene, since any of them may give a reward.</summary>
    public static RectNode Build()
    {
        var page = new UIRewardsConfirmation(out var root);
        return root.With(page);
    }
}
