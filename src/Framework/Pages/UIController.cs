namespace Tavrin.Framework.Pages;

/// <summary>
/// Sits on a scene's main canvas and owns the pages directly under it. The scene's controller calls <see cref="Init"/>,
/// then <see cref="InitPages"/>; from then on pages are shown and hidden by class through the static members.
/// </summary>
[StaticUnload]
public sealed partial class UIController : Component
{
    private static UIController? current;

    private readonly List<UIPage> pages = [];
    private readonly Dictionary<Type, UIPage> pagesLink = [];
    private bool isTablet;

    public static Canvas? MainCanvas => current?.Get<Canvas>();

    public static CanvasScaler? CanvasScaler => current?.Get<CanvasScaler>();

    public static float ScaleFactor { get; private set; } = 1;

    public static bool IsTablet => current?.isTablet ?? UIUtils.IsWideScreen(Camera.Main);

    public CachedPages CachedPages { get; init; } = new();

    public bool UsePausePopups { get; init; } = true;

    public IReadOnlyList<UIPage> Pages => pages;

    public IReadOnlyDictionary<Type, UIPage> PagesLink => pagesLink;

    /// <summary>The screen point of a place in the world.</summary>
    public static Vector3 FixUIElementToWorld(SceneNode target, Vector3 offset)
    {
        if (Camera.Main is not { } camera)
            return Vector3.Zero;

        var point = target.Position + offset;
        var forward = camera.Node.Forward;
        float depth = Vector3.Dot(point - camera.Node.Position, forward);
        // Only a point behind the camera needs the plane: projected as it is, it would come out mirrored.
        return camera.WorldToScreen(depth > 0 ? point : point + forward * (1 - depth));
    }

    public static void UnloadStatic()
    {
        (current, ScaleFactor) = (null, 1);
        (PageOpened, PageClosed, PopupOpened, PopupClosed) = (null, null, null, null);
    }

    public void Init()
    {
        current = this;
        isTablet = UIUtils.IsWideScreen(Camera.Main);
        Node.GetOrSetComponent<CanvasScaler>().MatchWidthOrHeight = isTablet ? 1 : 0;

        pages.Clear();
        pagesLink.Clear();
        foreach (var page in Node.Children.Select(child => child.Get<UIPage>()).OfType<UIPage>())
        {
            page.CacheComponents();
            Register(page);
        }

        Overlay.Init(this);
    }

    public void InitPages()
    {
        RecalculateScaleFactor(Node.Require<CanvasScaler>());
        Node.GetOrSetComponent<NotchSaveArea>().Init(Screen.Size / ScaleFactor);
        Node.GetOrSetComponent<FloatingCloud>().Init();

        // A copy, because a page's set-up may ask for a cached page, which joins the list ready made.
        foreach (var page in pages.ToArray())
        {
            page.PreparePage();
            page.Init();
        }
    }

    public void RecalculateScaleFactor(CanvasScaler canvasScaler)
    {
        var ratio = Screen.Size / canvasScaler.ReferenceResolution;
        ScaleFactor = MathF.Min(ratio.X, ratio.Y);
    }

    protected override void OnDestroyed()
    {
        TimeFreeze.Release(this);
        if (current != this)
            return;

        FloatingCloud.Clear();
        Overlay.Clear();
        current = null;
    }

    private void Register(UIPage page)
    {
        if (pagesLink.TryAdd(page.GetType(), page))
        {
            pages.Add(page);
            return;
        }

        Log.Error($"[UI Controller] Page {page.GetType()} is already added to the UIController. " +
                  "Please remove the duplicate object to resolve this issue.");
    }

    private UIPage? FindOrInstantiate(Type pageType)
    {
        if (pagesLink.TryGetValue(pageType, out var page))
            return page;

        page = CachedPages.Instantiate(pageType, Node);
        if (page != null)
            Register(page);
        return page;
    }

    private void DestroyIfTemporary(UIPage page)
    {
        if (!page.IsCached || CachedPages.Find(page.GetType()) is not { AutoDestroy: true } || !pages.Remove(page))
            return;

        pagesLink.Remove(page.GetType());
        page.Node.Destroy();
    }
}
