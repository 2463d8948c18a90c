using Tavrin.Game.Progression.Lives;

namespace Tavrin.Game.Screens.LevelQuit;

/// <summary>Warns that leaving the level will cost the life at stake.</summary>
public sealed partial class UILevelQuitPopUp : UIPage, IPopupWindow
{
    private SimpleBoolCallback? pageClosed;

    public bool IsOpened => Canvas.Enabled;

    /// <param name="onPageClosed">Gets true to leave the level: at once when there is nothing to lose.</param>
    public static void Show(SimpleBoolCallback onPageClosed)
    {
        if (!LivesSystem.IsLocked || LivesSystem.InfiniteMode || UIController.GetPage<UILevelQuitPopUp>() is not { } page)
        {
            onPageClosed(true);
            return;
        }

        page.pageClosed += onPageClosed;
        UIController.ShowPage(page);
    }

    public override void Init()
    {
        backgroundButton.Clicked += () => Answer(false);
        closeSmallButton.Clicked += () => Answer(false);
        confirmButton.Clicked += () => Answer(true);
    }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    private void Answer(bool quit)
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);

        var callers = pageClosed;
        pageClosed = null;
        callers?.Invoke(quit);
    }
}
