/*
 * Build puts this component on an icon button, and OnCreated wires the click that shows the
 * UISettings page; the node must carry a Button.
 */
namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Opens the settings.</summary>
public sealed class SettingsPanelButton : Component
{
    public Button Button => Node.Require<Button>();

    public static RectNode Build(Sprite icon) => Ui.IconButton(icon, size: 124).Named("Settings").With(new SettingsPanelButton());

    protected override void OnCreated() => Button.Clicked += OnClicked;

    private static void OnClicked()
    {
        UIController.ShowPage<UISettings>();
        AudioController.PlayButtonSound();
    }
}
