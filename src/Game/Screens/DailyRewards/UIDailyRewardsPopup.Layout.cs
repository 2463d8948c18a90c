/*
 * Builds the popup's tree and adds the due badge to a menu button that was made beforehand. The
 * caller gets that button from BuildButton, places it in the menu and passes it to Build, so the
 * page can control it although it lies outside the popup. Each day's tile is built from the
 * settings.
 */
using Tavrin.Game.Screens.MainMenu;

namespace Tavrin.Game.Screens.DailyRewards;

public sealed partial class UIDailyRewardsPopup
{
    private const int DaysInARow = 3;

    private readonly DailyRewardSettings settings;
    /// <summary>
    /// Indexed by day minus one, so the search below must find the tiles in the order in which they
    /// are laid out.
    /// </summary>
    private readonly List<DailyRewardHolderBase> dailyRewardHolders;
    private readonly Label timeLeftForNextRewardText;
    private readonly RectNode claimButton;
    private readonly RectNode panel;
    private readonly Button menuButton;
    private readonly RectNode dueBadge;

    private UIDailyRewardsPopup(DailyRewardSettings settings, RectNode menuButton, out RectNode root)
    {
        this.settings = settings;
        this.menuButton = menuButton.Containing(Ui.Badge("!").As(out dueBadge)).Require<Button>();
        RectNode[] days =
        [
            .. Enumerable.Range(1, settings.CycleDays).Select(day =>
                DailyRewardHolderBase.Build(settings.SetFor(day), settings.LinesFor(day), isLast: day == settings.CycleDays)),
        ];

        // The last day gets a row to itself: seven days make rows of 1 to 3, 4 to 6, and 7. The
        // cycle needs at least one day, as days[^1] fails on an empty array.
        root = Ui.Popup("Daily rewards",
            View.Column(18, [.. days[..^1].Chunk(DaysInARow).Select(row => View.Row(18, row)), days[^1]]),
            Ui.Subheading("").SingleLine().Sized(700, 110).Ref(out timeLeftForNextRewardText),
            Ui.Button("Claim", Tone.Green, "icons/gift").As(out claimButton));
        // Makes the panel a button as well, so that Init's loop over the buttons hooks it up too.
        panel = root.Require<PopupFrame>().Panel.OnClick();
        dailyRewardHolders = root.GetAllInChildren<DailyRewardHolderBase>();
    }

    public static RectNode BuildButton() => SideButton.Build("Daily", "icons/calendar");

    /// <param name="menuButton">From <see cref="BuildButton"/>.</param>
    public static RectNode Build(DailyRewardSettings settings, RectNode menuButton)
    {
        var page = new UIDailyRewardsPopup(settings, menuButton, out var root);
        return root.With(page);
    }
}
