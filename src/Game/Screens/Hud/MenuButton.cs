namespace Tavrin.Game.Screens.Hud;

/// <summary>Leads from a finished level to the menu. The life and the ticket have been settled by then.</summary>
public sealed class MenuButton : Component
{
    private const float CoverSeconds = 0.3f;

    protected override void OnCreated()
    {
        if (SceneUtils.DoesSceneExist(GameConsts.SCENE_MENU))
            Node.Require<Button>().Clicked += OnClicked;
        else
            Node.Destroy();
    }

    private static void OnClicked()
    {
        AudioController.PlayButtonSound();
        Overlay.Show(CoverSeconds, () =>
        {
            SaveController.Save(forceSave: true, useThreads: true);
            GameController.LoadMenu();
        });
    }
}
