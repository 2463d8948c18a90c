/*
 * Lays out the settings as a column inside a popup: the toggles, the level buttons, restore, exit
 * and the legal links. Most buttons are components that wire and hide themselves, so the page only
 * places them. Build attaches the page to the finished root.
 */
namespace Tavrin.Game.Screens.SettingsPage;

public sealed partial class UISettings
{
    private const float ButtonWidth = 768;

    private readonly Image backgroundImage;
    private readonly RectNode panelRectTransform;
    private readonly Button closeButton;

    private UISettings(bool isInLevel, out RectNode root)
    {
        // Outside a level the list is empty, and the spread below adds nothing to the column.
        RectNode[] levelButtons = isInLevel
            ?
            [
                Ui.Button("Resume", Tone.Green, "icons/play").Width(ButtonWidth).OnClick(OnCloseButtonClicked),
                Ui.Button<SettingsMenuButton>("Quit level", Tone.Berry, "icons/home").Width(ButtonWidth),
            ]
            : [];

        // Set before the popup that holds it, and kept because PlayShowAnimation searches it for
        // groups whose buttons have all hidden themselves.
        ContentRectTransform = Ui.Column(
        [
            Ui.Well(
                new SettingsSoundToggleButton("Sound", "icons/sound", AudioType.Sound).Build(),
                new SettingsSoundToggleButton("Music", "icons/music", AudioType.Music).Build(),
                new SettingsHapticToggleButton().Build()).Width(ButtonWidth),
            .. levelButtons,
            Ui.Button(Tone.Sky, Ui.Icon("icons/restore", 68), Ui.ButtonText("Restore purchases", 48))
                .Sized(ButtonWidth, 130).With(new SettingsRestoreButton()),
            Ui.Button<SettingsExitButton>("Exit", Tone.Berry).Width(ButtonWidth),
            Ui.Row(
                Ui.LinkButton("Privacy policy").With(new SettingsPrivacyButton()),
                Ui.LinkButton("Terms of use").With(new SettingsTermsButton())).Spacing(0).With(new SettingsElementsGroup()),
        ]);
        root = Ui.Popup("Settings", ContentRectTransform).Named("Settings Page");

        // The dimmer, panel and close button are made by the popup itself, so they are taken from
        // its frame. The page slides the panel and fades the dimmer.
        var frame = root.Require<PopupFrame>();
        (backgroundImage, panelRectTransform, closeButton) = (frame.Dimmer, frame.Panel, frame.CloseButton);
    }

    public RectNode ContentRectTransform { get; }

    public static RectNode Build(bool isInLevel)
    {
        var page = new UISettings(isInLevel, out var root);
        return root.With(page);
    }
}
