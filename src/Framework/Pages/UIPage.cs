namespace Tavrin.Framework.Pages;

/// <summary>One screen or popup, on a canvas of its own directly under the <see cref="UIController"/>.</summary>
public abstract class UIPage : Component
{
    private List<IUIPageElement> pageElements = [];

    public bool IsPageDisplayed { get; private set; }

    /// <summary>Made from a template on first use, not part of the scene.</summary>
    public bool IsCached { get; private set; }

    public Canvas Canvas => Node.Require<Canvas>();

    public GraphicRaycaster GraphicRaycaster => Node.Require<GraphicRaycaster>();

    /// <summary>Closed, and not asked to show since.</summary>
    internal bool IsDismissed { get; set; }

    /// <summary>One-time set-up, after the page's elements have had theirs.</summary>
    public abstract void Init();

    /// <summary>Must end, at once or later, in <see cref="UIController.OnPageOpened"/>.</summary>
    public abstract void PlayShowAnimation();

    /// <summary>Must end, at once or later, in <see cref="UIController.OnPageClosed"/>.</summary>
    public abstract void PlayHideAnimation();

    public virtual void Unload()
    {
        IsPageDisplayed = false;
        Canvas.Enabled = false;
    }

    /// <summary>Gives the page the canvas and ray caster that its layout did not.</summary>
    public void CacheComponents()
    {
        Node.GetOrSetComponent<Canvas>();
        Node.GetOrSetComponent<GraphicRaycaster>();
    }

    public void PreparePage()
    {
        IsPageDisplayed = false;
        Canvas.Enabled = false;
        pageElements = Node.GetAllInChildren<IUIPageElement>();
        foreach (var element in pageElements)
            element.Init(this);
    }

    public void EnableCanvas()
    {
        IsDismissed = false;
        SetDisplayed(true);
    }

    public void DisableCanvas() => SetDisplayed(false);

    public void MarkAsCached() => IsCached = true;

    private void SetDisplayed(bool state)
    {
        IsPageDisplayed = state;
        Canvas.Enabled = state;
        foreach (var element in pageElements)
        {
            if (element is not Component { IsAlive: false })
                element.OnPageStateChanged(state);
        }
    }
}
