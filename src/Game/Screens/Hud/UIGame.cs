/*
 * Prepares the parts in Init, then ties the timer and the coins to the page's visibility:
 * PlayShowAnimation starts them and PlayHideAnimation stops them.
 */
namespace Tavrin.Game.Screens.Hud;

/// <summary>What surrounds the board: coins, level, countdown and pause above it, the power-ups below.</summary>
public sealed partial class UIGame : UIPage
{
    public override void Init()
    {
        coinsPanel.Init();
        MessageBox.Init();
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
        levelPanel.Init(ActiveSession.Current.DisplayLevelIndex);
    }

    public override void PlayShowAnimation()
    {
        // The level's timer must exist by now, as Show subscribes to it at once.
        GameplayTimer.Show(LevelController.GameplayTimer);
        coinsPanel.Activate();
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        GameplayTimer.Hide();
        coinsPanel.Disable();
        UIController.OnPageClosed(this);
    }
}
