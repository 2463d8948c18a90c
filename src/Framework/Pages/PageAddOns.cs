namespace Tavrin.Framework.Pages;

/// <summary>Makes a page a popup: the controller counts it while it is open.</summary>
public interface IPopupWindow
{
    bool IsOpened { get; }
}

/// <summary>Makes a popup freeze the game while it is open.</summary>
public interface IPausePopup;

/// <summary>A component inside a page that follows the page's life.</summary>
public interface IUIPageElement
{
    void Init(UIPage page);

    void OnPageStateChanged(bool state);
}
