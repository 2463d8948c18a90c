/*
 * Turns the short cuts into calls on the game and closes the column after each; both level steps
 * go through SwitchLevel.
 */
namespace Tavrin.Game.Screens.Developer;

/// <summary>What the testers' short cuts do in a level.</summary>
public sealed class DevPanelGameButtons(DevPanel devPanel)
{
    private const float CoverSeconds = 0.3f;

    public void NextLevel() => SwitchLevel(+1);

    public void PreviousLevel() => SwitchLevel(-1);

    public void FailLevel()
    {
        GameController.GameOver(allowRevive: true, uiDelay: 0);
        devPanel.CloseButtons();
    }

    public void CompleteLevel()
    {
        GameController.GameComplete();
        devPanel.CloseButtons();
    }

    private void SwitchLevel(int step)
    {
        var session = ActiveSession.Current;
        session.OnLevelCompleted();
        // Set before the game scene is loaded again. A step back from index 0 stays at 0, so that
        // level is reloaded.
        session.SetLevelIndex(Math.Max(session.DisplayLevelIndex + step, 0));
        Overlay.Show(CoverSeconds, () => GameController.Unload(() => SceneDirector.Load(GameConsts.SCENE_GAME)));
        devPanel.CloseButtons();
    }
}
