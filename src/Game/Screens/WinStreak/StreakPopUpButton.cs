namespace Tavrin.Game.Screens.WinStreak;

/// <summary>Shows the menu's streak button only while the challenge is on. It sits on another node, to wake the button again.</summary>
public sealed class StreakPopUpButton(SceneNode button) : Component
{
    protected override void OnUpdate() => button.SetActive(UIWinStreakPopUp.CheckShouldShowPlayer());
}
