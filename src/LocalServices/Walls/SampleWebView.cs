using Tavrin.Platform.Walls;

namespace Tavrin.LocalServices.Walls;

/// <summary>Stands in for the device's in-app browser.</summary>
public sealed class SampleWebViews : IWebViewSdk
{
    public bool IsAvailable { get; set; } = true;

    public IWebView? Create() => IsAvailable ? new SampleWebView() : null;
}

/// <summary>A panel inside the window that shows the sample walls. It is always opaque, and its pages need no zoom.</summary>
internal sealed class SampleWebView : IWebView
{
    /// <summary>Over the game's dark panel, under its offline popups.</summary>
    public const int SortingOrder = 910;

    private readonly RectNode canvas;
    private readonly RectNode panel;
    private readonly WallPageView pages;

    public SampleWebView() => canvas = View.Canvas("Sample Web View", SortingOrder, WallPageView.Build(out pages).As(out panel));

    public bool IsVisible
    {
        get => canvas.IsActive;
        set => canvas.SetActive(value);
    }

    public void Init(bool transparent, bool zoom) => SceneDirector.Active.Add(canvas.Inactive());

    public void SetMargins(int left, int top, int right, int bottom) => panel.Stretch(new Insets(left, bottom, right, top));

    public void LoadUrl(string address) => pages.Load(address);
}
