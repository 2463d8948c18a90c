/*
 * Opens a wall's page in one of two ways and puts the dimmed panel behind it. Open shows the panel
 * only after the browser or web view has accepted the page. Both close buttons lead to Close, and
 * so does the return of focus after a visit to the browser. Close then raises Closed, on which the
 * wall buttons ask for new payouts or balances.
 */
using Tavrin.Platform;
using Tavrin.Platform.Walls;

namespace Tavrin.Game.Services.Walls;

/// <summary>Shows a wall's web page, in the web view or the device's browser, and dims the menu until it is closed.</summary>
public sealed partial class WebWall : Component
{
    private const int TopMargin = 140;
    private const int BottomMargin = 100;

    private IWebView? webViewObject;
    /// <summary>
    /// Set after the first load. Later calls show the same page again and don't use the address
    /// they are given.
    /// </summary>
    private bool initedWebview;

    public event Action? Closed;

    /// <summary>
    /// Height of the strip above the safe area: a screen 2400 high whose safe area ends at 2300
    /// gives 100, and the web view then starts at 240.
    /// </summary>
    private static int TopInset => (int)(Screen.Height - Screen.SafeArea.Max.Y);

    /// <summary>False when the page can't be shown. The menu then stays as it is.</summary>
    public bool Open(string address, bool useExternalDeviceBrowser)
    {
        if (!(useExternalDeviceBrowser ? App.OpenUrl(address) : ShowInWebView(address)))
            return false;

        header.AnchoredPosition = new Vector2(0, -TopInset);
        browserNotice.SetActive(useExternalDeviceBrowser);
        darkPanel.SetActive(true);
        return true;
    }

    protected override void OnEnabled() => App.FocusChanged += OnFocusChanged;

    protected override void OnDisabled() => App.FocusChanged -= OnFocusChanged;

    private bool ShowInWebView(string address)
    {
        // A null result isn't remembered, so the next Open tries again.
        webViewObject ??= Sdks.Current.WebViews.Create();
        if (webViewObject is null)
            return false;

        if (!initedWebview)
        {
            webViewObject.Init(transparent: false, zoom: true);
            webViewObject.SetMargins(0, TopInset + TopMargin, 0, BottomMargin);
            webViewObject.LoadUrl(address);
            initedWebview = true;
        }

        webViewObject.IsVisible = true;
        return true;
    }

    private void OnFocusChanged(bool focused)
    {
        // Focus also returns while the web view is open. The notice is inactive then, so the wall
        // stays.
        bool isBackFromBrowser = focused && browserNotice.IsActiveInHierarchy;
        if (isBackFromBrowser)
            Close();
    }

    private void OnCloseClicked()
    {
        AudioController.PlayButtonSound();
        Close();
    }

    private void Close()
    {
        darkPanel.SetActive(false);
        webViewObject?.IsVisible = false;
        // Raised last, when the panel is already hidden.
        Closed?.Invoke();
    }
}
