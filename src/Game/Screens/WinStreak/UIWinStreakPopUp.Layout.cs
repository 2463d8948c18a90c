using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Screens.WinStreak;

public sealed partial class UIWinStreakPopUp
{
    private readonly Sprite checkedSprite = "menu/streak_won";
    private readonly Sprite unCheckedSprite = "menu/streak_open";

    private readonly int prizeCoins;
    private readonly Image[] streakCounter;
    private readonly Label buttonText;
    private readonly Button? streakPopUpButton;
    private readonly RectNode panel;

    private UIWinStreakPopUp(Economy economy, RectNode? menuButton, out RectNode root)
    {
        prizeCoins = economy.StreakCoins;
        StreakGoal = economy.StreakGoal;
        streakPopUpButton = menuButton?.Require<Button>();
        var marks = Ui.Grid(5, 128, 128, Enumerable.Range(0, StreakGoal).Select(_ => Ui.Icon(unCheckedSprite)));
        streakCounter = [.. marks.GetAllInChildren<Image>()];

        root = Ui.Popup("Win streak",
            Ui.Showcase(Ui.Icon("icons/trophy", 230)),
            Ui.Subheading($"Win {StreakGoal.Counted("level")} in a row!"),
            Ui.Well(marks, Ui.Subheading("").FontSize(46).Ref(out buttonText)).FlexWidth(),
            Ui.Card(Ui.Row(
                Prize("products/coins_4", CurrencyHelper.Format(prizeCoins)),
                Prize("icons/freeze", "+1"),
                Prize("icons/magnet", "+1"),
                Prize("icons/hammer", "+1"))).FlexWidth(),
            Ui.Button("Continue"));
        panel = root.Require<PopupFrame>().Panel;
        if (menuButton != null)
            root.Add(new StreakPopUpButton(menuButton));
    }

    public static RectNode BuildButton() => SideButton.Build("Streak", "icons/flame");

    /// <summary>
    /// The wins in a row that the prize asks for, as the rewards server counts them. It is the economy's, read from content,
    /// so that the popup never promises other than the server pays.
    /// </summary>
    public int StreakGoal { get; }

    /// <param name="economy">Where the goal and the prize's coins are, which the rewards server reads too.</param>
    /// <param name="menuButton">From <see cref="BuildButton"/>, where the scene has one.</param>
    public static RectNode Build(Economy economy, RectNode? menuButton = null)
    {
        var page = new UIWinStreakPopUp(economy, menuButton, out var root);
        return root.With(page);
    }

    private static RectNode Prize(Sprite icon, string amount) =>
        View.Column(0, Ui.Icon(icon, 120), Ui.Amount(amount).FontSize(46));
}
