/*
 * Keeps the open popups, and among them the pause popups that hold the time freeze. AddPopup and
 * RemovePopup ignore pages that are not popups and change the lists before they raise the static
 * events, so a handler already sees the new state. The static properties read the lists of the
 * current controller and are false when there is none.
 */
namespace Tavrin.Framework.Pages;

public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

public sealed partial class UIController
{
    private readonly List<IPopupWindow> popupWindows = [];
    private readonly List<IPausePopup> pausePopups = [];

    public static event PopupWindowCallback? PopupOpened;

    public static event PopupWindowCallback? PopupClosed;

    public static bool IsPopupOpened => current?.popupWindows.Count > 0;

    public static bool IsPausePopupOpened => current is { UsePausePopups: true, pausePopups.Count: > 0 };

    public IReadOnlyList<IPausePopup> PausePopups => pausePopups;

    /// <summary>
    /// With no popup open it calls back at once. Otherwise it calls back on every frame without a pause popup, until the
    /// caller kills the returned wait.
    /// </summary>
    public TweenCase? WaitForPopupsClose(SimpleCallback callback)
    {
        if (popupWindows.Count == 0)
        {
            callback();
            return null;
        }

        return Tween.DoWaitForCondition(
            _ =>
            {
                if (pausePopups.Count == 0)
                    callback();
            },
            unscaledTime: true);
    }

    private void AddPopup(UIPage page)
    {
        // A popup is listed once, so showing it again raises no second event and a single removal
        // is enough.
        if (page is not IPopupWindow popup || popupWindows.Contains(popup))
            return;

        popupWindows.Add(popup);
        if (page is IPausePopup pausePopup)
        {
            pausePopups.Add(pausePopup);
            if (UsePausePopups)
                TimeFreeze.Hold(this);
        }

        PopupOpened?.Invoke(popup, true);
    }

    private void RemovePopup(UIPage page)
    {
        if (page is not IPopupWindow popup || !popupWindows.Remove(popup))
            return;

        // With two pause popups open, removing the first leaves a count of 1 and no release;
        // removing the second releases the freeze.
        if (page is IPausePopup pausePopup && pausePopups.Remove(pausePopup) && pausePopups.Count == 0)
            TimeFreeze.Release(this);

        PopupClosed?.Invoke(popup, false);
    }
}
