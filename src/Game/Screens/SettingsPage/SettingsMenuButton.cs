/*
 * Asks through a popup first, and only a confirmed answer starts the overlay, which is handed
 * QuitLevel to run.
 */
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.LevelQuit;

namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>Gives up the running level for the menu, at the cost of the life at stake.</summary>
public sealed class SettingsMenuButton : SettingsButtonBase
{
    private const float CoverSeconds = 0.3f;

    /// <summary>
    /// Without a menu scene there is nowhere to quit to.
    /// </summary>
    public override void Init() => Node.SetActive(SceneUtils.DoesSceneExist(GameConsts.SCENE_MENU));

    public override void OnClick()
    {
        AudioController.PlayButtonSound();
        UILevelQuitPopUp.Show(confirmed =>
        {
            if (confirmed)
                Overlay.Show(CoverSeconds, QuitLevel);
        });
    }

    private static void QuitLevel()
    {
        // The life is taken before the forced save, and the save comes before the menu loads, so
        // the loss is not left to a later save.
        LivesSystem.UnlockLife(decrease: true);
        LevelController.InvokeScenario(LevelScenario.LevelQuit);
        SaveController.Save(forceSave: true);
        GameController.LoadMenu();
    }
}
