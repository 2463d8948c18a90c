namespace Tavrin.Engine.UI;

/// <summary>
/// Shows its branch on the screen while it is enabled. A root canvas fills the screen; one inside another is drawn in its
/// place in the tree unless it overrides the sorting.
/// </summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortingOrder { get; set => SetAndRedraw(ref field, value); }

    public bool OverrideSorting { get; set => SetAndRedraw(ref field, value); }

    public bool IsRoot => Node.Parent is not RectNode;

    public Canvas RootCanvas => Node.Parent?.GetInParents<Canvas>()?.RootCanvas ?? this;

    public float ScaleFactor => RootCanvas.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal bool SortsItself => IsRoot || OverrideSorting;

    internal void FitScreen()
    {
        float scale = ScaleFactor;
        Rect.AnchorMin = Vector2.Zero;
        Rect.AnchorMax = Vector2.One;
        Rect.SizeDelta = Screen.Size / scale - Screen.Size;
        Rect.LocalScale = new Vector3(scale);
        Rect.Place();
    }

    protected override void OnCreated()
    {
        CanvasSystem.Register(this);
        if (IsRoot)
            FitScreen();
    }

    protected override void OnDestroyed() => CanvasSystem.Unregister(this);
}
