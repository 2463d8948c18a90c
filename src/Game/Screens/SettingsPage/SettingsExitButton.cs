namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Quits the game. It stays hidden, because the window has its own way to close.</summary>
public sealed class SettingsExitButton : SettingsButtonBase
{
    public override void Init() => Node.SetActive(false);

    public override void OnClick()
    {
        AudioController.PlayButtonSound();
        App.Quit();
    }
}
