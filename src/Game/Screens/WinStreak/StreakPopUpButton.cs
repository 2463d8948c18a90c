namespace Tavrin.Game.Screens.WinStreak;

/// <summary>Shows the menu's streak button while the challenge is on. It sits on another node, so it can wake it.</summary>
public sealed class StreakPopUpButton(SceneNode button) : Component
{
    protected override void OnUpdate() => button.SetActive(UIWinStreakPopUp.CheckShouldShowPlayer());
}
