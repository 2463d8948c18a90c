using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.MainMenu;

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

    private UIWinStreakPopUp(int prizeCoins, RectNode? menuButton, out RectNode root)
    {
        this.prizeCoins = prizeCoins;
        streakPopUpButton = menuButton?.Require<Button>();
        var marks = Ui.Grid(5, 128, 128, Enumerable.Range(0, STREAK_GOAL).Select(_ => Ui.Icon(unCheckedSprite)));
        streakCounter = [.. marks.GetAllInChildren<Image>()];

        root = Ui.Popup("Win streak",
            Ui.Showcase(Ui.Icon("icons/trophy", 230)),
            Ui.Subheading($"Win {STREAK_GOAL} levels in a row!"),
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

    /// <param name="menuButton">From <see cref="BuildButton"/>, where the scene has one.</param>
    public static RectNode Build(int prizeCoins, RectNode? menuButton = null)
    {
        var page = new UIWinStreakPopUp(prizeCoins, menuButton, out var root);
        return root.With(page);
    }

    private static RectNode Prize(Sprite icon, string amount) =>
        View.Column(0, Ui.Icon(icon, 120), Ui.Amount(amount).FontSize(46));
}
