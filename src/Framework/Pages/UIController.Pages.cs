namespace Tavrin.Framework.Pages;

public delegate void PageCallback(UIPage page, Type pageType);

public sealed partial class UIController
{
    // One for each page, so that hides which overlap neither lose nor swap their callbacks.
    private readonly Dictionary<UIPage, SimpleCallback> pageClosedCallbacks = [];

    public static event PageCallback? PageOpened;

    public static event PageCallback? PageClosed;

    /// <summary>
    /// The registered page; a cached one is built if need be. A page that the scene lacks is no mistake here: it is null.
    /// </summary>
    public static T? GetPage<T>() where T : UIPage =>
        RequireController() is { } controller && HasPage<T>() ? controller.FindOrInstantiate(typeof(T)) as T : null;

    public static bool HasPage<T>() where T : UIPage =>
        current != null && (current.pagesLink.ContainsKey(typeof(T)) || current.CachedPages.Find(typeof(T)) != null);

    public static bool IsDisplayed<T>() where T : UIPage =>
        current?.pagesLink.GetValueOrDefault(typeof(T))?.IsPageDisplayed ?? false;

    public static void ShowPage<T>() where T : UIPage
    {
        if (RequireController() is not { } controller)
            return;

        if (controller.FindOrInstantiate(typeof(T)) is { } page)
            ShowPage(page);
        else
            Log.Error($"[UIController]: Page {typeof(T)} not found in the scene and not linked as a cached page. " +
                      "Ensure it’s instantiated or registered before showing.");
    }

    public static void ShowPage(UIPage? page)
    {
        if (RequireController() == null || RequirePage(page) is not { IsPageDisplayed: false } hidden)
            return;

        hidden.IsDismissed = false;
        hidden.GraphicRaycaster.Enabled = true;
        hidden.PlayShowAnimation();
        // A page with nothing to show may have closed itself already.
        if (!hidden.IsDismissed)
            hidden.EnableCanvas();
    }

    public static void HidePage<T>(SimpleCallback? onPageClosed = null) where T : UIPage
    {
        if (RequireController() is { } controller)
        {
            if (controller.pagesLink.TryGetValue(typeof(T), out var page))
            {
                HidePage(page, onPageClosed);
                return;
            }

            Log.Error($"[UIController]: Page type {typeof(T)} was not found in the registered pages!");
        }

        onPageClosed?.Invoke();
    }

    /// <summary>With nothing to hide it calls back at once, so that no caller waits for ever.</summary>
    public static void HidePage(UIPage? page, SimpleCallback? onPageClosed = null)
    {
        if (RequireController() is not { } controller || RequirePage(page) is not { IsPageDisplayed: true } displayed)
        {
            onPageClosed?.Invoke();
            return;
        }

        if (onPageClosed != null)
            controller.pageClosedCallbacks[displayed] = onPageClosed;
        displayed.GraphicRaycaster.Enabled = false;
        displayed.PlayHideAnimation();
    }

    /// <summary>Takes every displayed page off the screen, without animation.</summary>
    public static void ResetPages()
    {
        if (RequireController() is not { } controller)
            return;

        foreach (var page in controller.pages.FindAll(page => page.IsPageDisplayed))
        {
            page.Unload();
            page.IsDismissed = true;
            controller.RemovePopup(page);
        }
    }

    /// <summary>Called by a page when its show animation is over.</summary>
    public static void OnPageOpened(UIPage page)
    {
        // A show that outlasts the hide would otherwise freeze the game behind a popup that nobody sees.
        if (RequireController() is not { } controller || page.IsDismissed)
            return;

        PageOpened?.Invoke(page, page.GetType());
        if (!page.IsDismissed)
            controller.AddPopup(page);
    }

    /// <summary>Called by a page when its hide animation is over.</summary>
    public static void OnPageClosed(UIPage page)
    {
        if (RequireController() is not { } controller)
            return;

        controller.pageClosedCallbacks.Remove(page, out var onPageClosed);
        page.IsDismissed = true;
        page.DisableCanvas();
        PageClosed?.Invoke(page, page.GetType());

        // Each listener may have shown the page again.
        if (page.IsDismissed)
            controller.RemovePopup(page);
        onPageClosed?.Invoke();
        if (page.IsDismissed)
            controller.DestroyIfTemporary(page);
    }

    private static UIController? RequireController()
    {
        if (current == null)
        {
            Log.Error("[UIController]: Controller is not initialized. Make sure the component exists in the scene " +
                      "and that the Init and InitPages methods have been called!");
        }

        return current;
    }

    private static UIPage? RequirePage(UIPage? page)
    {
        if (page == null)
            Log.Error("[UIController]: Provided page reference cannot be null!");
        return page;
    }
}
