/*
 * Lays out what surrounds the board. Build runs the private constructor, which creates the tree
 * and collects the components inside it, and then attaches the page to the root.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Screens.PowerUpBar;
using Tavrin.Game.Screens.SettingsPage;

namespace Tavrin.Game.Screens.Hud;

public sealed partial class UIGame
{
    private readonly RectNode safeAreaRectTransform;
    private readonly CurrencyUIPanelSimple coinsPanel;
    private readonly LevelPanel levelPanel;

    private UIGame(out RectNode root)
    {
        root = Ui.Hud("Game",
            View.Image("menu/top_bar").Named("Top Bar").StretchAcross(Anchor.Top).Containing(
                CurrencyUIPanelSimple.Build().Width(236).Dock(Anchor.TopLeft, 52, -42).Ref(out coinsPanel),
                LevelPanel.Build().At(Anchor.Top, 0, -46).Ref(out levelPanel),
                TimerVisualiser.Build().At(Anchor.Top, 10, -148).Ref(out TimerVisualiser timer),
                SettingsPanelButton.Build("icons/pause").Dock(Anchor.TopRight, -Space.M, -24)),
            PUUIController.Build().Ref(out PUUIController bar),
            MessageBox.RectTransform.Dock(Anchor.Top, 0, -246));

        // Ui.Hud brings its own safe area, so it is fetched from the frame rather than captured
        // while building.
        safeAreaRectTransform = root.Require<PageFrame>().SafeArea;
        GameplayTimer = timer;
        PowerUpsUIController = bar;
    }

    public TimerVisualiser GameplayTimer { get; }

    public PUUIController PowerUpsUIController { get; }

    /// <summary>
    /// Made by an initialiser, which runs before the constructor body that docks its RectTransform.
    /// </summary>
    public MessageBox MessageBox { get; } = new();

    public static RectNode Build()
    {
        var page = new UIGame(out var root);
        return root.With(page);
    }
}
