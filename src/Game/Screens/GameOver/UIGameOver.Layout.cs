/*
 * Builds the two faces of the lost-level page over one backdrop: the revive offer and the failure.
 * Build passes in the extra seconds, the private constructor creates both panels and stores the
 * parts that change later, and the page is then attached to the root. PlayShowAnimation and
 * OnLevelFailed decide which panel shows.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.Hud;

namespace Tavrin.Game.Screens.GameOver;

public sealed partial class UIGameOver
{
    private const float ButtonWidth = 700;

    private readonly CanvasGroup backgroundFade;
    private readonly RectNode safeAreaRectTransform;

    private readonly RectNode revivePanel;
    private readonly Label reviveTimerText;
    private readonly Image reviveFillbarImage;
    /// <summary>
    /// Both ways to pay are built; InitOffer leaves one of the two buttons active.
    /// </summary>
    private readonly Button reviveButton;
    private readonly Button reviveButtonCoins;
    private readonly Label reviveCostText;
    private readonly Button reviveSkipButton;

    private readonly RectNode gameOverPanel;
    private readonly UIScaleAnimation levelFailed;
    /// <summary>
    /// The box around the picture, not the picture itself: PopIn scales the box while Sway writes
    /// the picture's scale on each update, so the two don't overwrite each other.
    /// </summary>
    private readonly RectNode fox;
    private readonly RectNode lostLife;
    /// <summary>
    /// Holds "Try again" and "Menu". The latter needs no field, as MenuButton attaches its own
    /// click handler, or removes the node if there is no menu scene.
    /// </summary>
    private readonly RectNode failedButtons;
    private readonly Button replayButton;

    /// <summary>
    /// The seconds serve the heading only; EndOffer reads the same setting again when it grants the
    /// time.
    /// </summary>
    private UIGameOver(int extraSeconds, out RectNode root)
    {
        // The timer and the cost start empty, and ShowSeconds and InitOffer fill them in. The
        // stopwatch has a breath of 0, so it rocks by 5 degrees without changing size.
        revivePanel = Ui.Panel(
                View.Gap(Space.M),
                Ui.Showcase(Ui.Icon("icons/stopwatch", 320).With(new Sway(0.9f, 5, 0))),
                Ui.Heading($"+{extraSeconds.Counted("second")}").Tint(Palette.Gold),
                Ui.Text("Don't give up now!"),
                Ui.ProgressBar(Tone.Orange).Width(ButtonWidth - 60).Ref(out ProgressBar countdown).Containing(
                    Ui.Icon(Tone.Berry.Round, 124).At(Anchor.Left, 20).Containing(
                        Ui.Number("").FontSize(66).Stretch(new Insets(20, 26, 20, 14)).Ref(out reviveTimerText))),
                View.Gap(0),
                Ui.Button("Continue", Tone.Green, "icons/video")
                    .Named("Revive By Video").Width(ButtonWidth).Ref(out reviveButton),
                Ui.Button(Tone.Green,
                        Ui.ButtonText("Continue"),
                        View.Gap(Space.XS),
                        Ui.Icon("icons/coin", 76),
                        Ui.ButtonText("").Ref(out reviveCostText))
                    .Named("Revive By Coins").Width(ButtonWidth).Ref(out reviveButtonCoins),
                Ui.LinkButton("No, thanks").Ref(out reviveSkipButton),
                Ui.Ribbon("Keep playing?").At(Anchor.Top, 0, -16))
            .At(Anchor.Center);

        gameOverPanel = View.Box("Level Failed",
            Ui.Ribbon("Level failed", Tone.Berry).Width(800).At(Anchor.Center, 0, 580).As(out var title),
            View.Box("Fox",
                    Ui.Glow(900, Palette.Sky.WithAlpha(0.35f)).At(Anchor.Center),
                    Ui.Icon("logo/fox_sad", 520).Dock(Anchor.Bottom).With(new Sway(5, 1.5f, 0.015f)))
                .Sized(520).At(Anchor.Center, 0, 190).As(out fox),
            Ui.Row(Ui.Icon("icons/heart_broken", 130), Ui.Heading("You lost a life").FontSize(60).SingleLine())
                .At(Anchor.Center, 0, -190).As(out lostLife),
            Ui.Column(
                    Ui.Button("Try again", Tone.Green, "icons/replay").Sized(ButtonWidth, 180).Ref(out replayButton),
                    Ui.Button<MenuButton>("Menu", Tone.Sky, "icons/home"))
                .At(Anchor.Center, 0, -520).As(out failedButtons),
            LivesIndicator.Build().Dock(Anchor.TopRight, -Space.L, -42)).Stretch();

        // The coins sit beside the two panels and stay through both, while the lives are part of
        // gameOverPanel and appear with the failure.
        root = View.Subcanvas("Game Over",
            Ui.Backdrop().Opacity().Ref(out backgroundFade),
            Ui.SafeArea(
                revivePanel,
                gameOverPanel,
                CurrencyUIPanelSimple.Build().Width(236).Dock(Anchor.TopLeft, 52, -42)).As(out safeAreaRectTransform));

        reviveFillbarImage = countdown.Fill;
        levelFailed = new UIScaleAnimation(title);
    }

    public static RectNode Build()
    {
        var page = new UIGameOver(GameData.Data.ReviveExtraSeconds, out var root);
        return root.With(page);
    }
}
