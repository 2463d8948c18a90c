/*
 * Builds the page for a won level: a background, then stars, title, fox, confetti, reward and
 * buttons in a safe area. Build runs the private constructor, which creates the tree and captures
 * its changing parts in readonly fields, then attaches the page to the root. The fade and scale
 * helpers are made last, since they wrap parts of the finished tree.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.Decoration;
using Tavrin.Game.Screens.Hud;

namespace Tavrin.Game.Screens.LevelComplete;

public sealed partial class UIComplete
{
    /// <summary>
    /// Wraps the whole background box, so that backdrop, glows and rays fade as one.
    /// </summary>
    private readonly UIFadeAnimation backgroundFade;
    private readonly RectNode safeAreaRectTransform;
    private readonly CurrencyUIPanelSimple coinsPanelUI;
    private readonly UIScaleAnimation coinsPanelScalable;
    private readonly Label rewardAmountText;
    private readonly Image rewardCurrencyIconImage;
    private readonly Button nextLevelButton;
    private readonly Button extraRewardButton;
    /// <summary>
    /// The next and bonus buttons are captured twice, as a button for clicks and as a canvas group
    /// for opacity. Of the menu button only the group is kept, because MenuButton handles the
    /// click.
    /// </summary>
    private readonly CanvasGroup nextLevelCanvasGroup;
    private readonly CanvasGroup extraRewardCanvasGroup;
    private readonly CanvasGroup menuCanvasGroup;

    private readonly RectNode title;
    private readonly Label levelText;
    /// <summary>
    /// The outer box. Sway rocks and scales the icon inside it, so scaling this node doesn't clash
    /// with that, and the sparkles beside the icon don't rock along.
    /// </summary>
    private readonly RectNode fox;
    private readonly RectNode rewardCard;
    /// <summary>
    /// The outer two mirror each other, and the middle one is higher, larger and upright. The
    /// initialiser runs before the constructor body, which puts these same nodes in the tree.
    /// </summary>
    private readonly RectNode[] stars = [Star(-230, 400, 190, 16), Star(0, 450, 250, 0), Star(230, 400, 190, -16)];
    private readonly Confetti confetti;

    private UIComplete(int bonusMultiplier, out RectNode root)
    {
        // The video's share comes on top of the plain reward, hence the + 1 on the button: a
        // multiplier of 2 reads "Get x3".
        this.bonusMultiplier = bonusMultiplier;
        root = View.Subcanvas("Level Complete",
            View.Box("Background",
                Ui.Backdrop(),
                Ui.Glow(1500, Palette.Violet.WithAlpha(0.7f)).At(Anchor.Center, 0, 140),
                Ui.Icon(KitSprites.Rays, 1400).Tint(Palette.Lavender.WithAlpha(0.6f)).At(Anchor.Center, 0, 140)
                    .With(new ConstantRotation { RotationSpeed = new Vector3(0, 0, -14) }),
                Ui.Glow(900, Palette.Cream.WithAlpha(0.8f)).At(Anchor.Center, 0, 160)).Stretch().As(out var background),
            Ui.SafeArea(
                View.Box("Stars", stars).At(Anchor.Center),
                View.Box("Title",
                    Ui.Ribbon("Level complete!").Width(880).At(Anchor.Center),
                    Ui.Tag("", Tone.Violet).At(Anchor.Center, 0, 108).Ref(out levelText)).At(Anchor.Center, 0, 640).As(out title),
                View.Box("Fox",
                    Ui.Icon("logo/fox_happy", 480).Dock(Anchor.Bottom).With(new Sway(1.4f, 4, 0.035f)),
                    Twinkle.Scatter(Palette.Cream, (-340, 90, 90), (350, 20, 76), (-300, -140, 56), (320, -170, 50)))
                    .Sized(480).At(Anchor.Center, 0, 90).As(out fox),
                Confetti.Build().Ref(out confetti),
                View.Image(KitSprites.DarkCard,
                    Ui.Icon("icons/coin", 130).At(Anchor.Left, 116, 8).Ref(out rewardCurrencyIconImage),
                    Ui.Number("").FontSize(108).Tint(Palette.Gold).Stretch(new Insets(190, 20, 44, 4)).Ref(out rewardAmountText))
                    .Named("Reward").Sized(460, 190).At(Anchor.Center, 0, -235).As(out rewardCard),
                Ui.Button(FormattableString.Invariant($"Get x{bonusMultiplier + 1}"), Tone.Gold, "icons/video").Named("Bonus")
                    .Width(620).At(Anchor.Center, 0, -470).Opacity().Ref(out extraRewardButton).Ref(out extraRewardCanvasGroup),
                Ui.Button("Next level", Tone.Green, "icons/next")
                    .Sized(700, 180).At(Anchor.Center, 0, -670).Opacity().Ref(out nextLevelButton).Ref(out nextLevelCanvasGroup),
                Ui.IconButton("icons/home", size: 124).Named("Menu").Dock(Anchor.TopRight, -Space.M, -24)
                    .Opacity().With(new MenuButton()).Ref(out menuCanvasGroup),
                CurrencyUIPanelSimple.Build().Width(236).Dock(Anchor.TopLeft, 52, -42).Ref(out coinsPanelUI))
                .As(out safeAreaRectTransform));

        backgroundFade = new UIFadeAnimation(background);
        coinsPanelScalable = new UIScaleAnimation(coinsPanelUI);
    }

    /// <param name="bonusMultiplier">How many times the reward a video adds to it.</param>
    public static RectNode Build(int bonusMultiplier)
    {
        var page = new UIComplete(bonusMultiplier, out var root);
        return root.With(page);
    }

    /// <summary>
    /// The position is an offset from the centre of the parent box, itself centred in the safe
    /// area, so the arch keeps its shape when the screen's size differs.
    /// </summary>
    private static RectNode Star(float x, float y, float size, float degrees) =>
        Ui.Icon("icons/star", size).Rotated(degrees).At(Anchor.Center, x, y);
}
