/*
 * Holds a scene's list of page types with their templates, and builds a page on request.
 * Instantiate creates the node under the given parent and takes the page through its setup in a
 * fixed order, marking it as cached at the end. An unknown type or a missing template gives a
 * warning and null.
 */
namespace Tavrin.Framework.Pages;

/// <summary>The pages that a scene builds only when they are first asked for.</summary>
public sealed class CachedPages(params CachedPages.PageData[] pages)
{
    public IReadOnlyList<PageData> Pages => pages;

    public static PageData Page<T>(Template? pagePrefab, bool autoDestroy = false) where T : UIPage =>
        new(typeof(T), pagePrefab, autoDestroy);

    /// <summary>
    /// Matches the exact type, not a base class; with duplicates the first entry wins.
    /// </summary>
    public PageData? Find(Type pageType) => Array.Find(pages, page => page.PageType == pageType);

    internal UIPage? Instantiate(Type pageType, SceneNode parent)
    {
        if (Find(pageType) is not { } data)
        {
            Log.Warning($"[UIController]: Cached page {pageType} was not found. " +
                        "Make sure the UIController is initialized and the page prefab is properly linked!");
            return null;
        }

        if (data.PagePrefab == null)
        {
            Log.Warning($"[UIController]: Cached page {pageType} has been registered, " +
                        "but the linked prefab reference is missing!");
            return null;
        }

        var page = data.PagePrefab.Instantiate(parent).Require<UIPage>();
        page.CacheComponents();
        // A page with its own sorting order needs the override for it to count; an override
        // already set is kept.
        page.Canvas.OverrideSorting |= page.Canvas.SortingOrder != 0;
        page.PreparePage();
        page.Init();
        page.MarkAsCached();
        return page;
    }

    /// <param name="AutoDestroy">The page is destroyed when it closes, and built anew the next time.</param>
    public sealed record PageData(Type PageType, Template? PagePrefab, bool AutoDestroy);
}
