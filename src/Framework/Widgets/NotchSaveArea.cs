/*
 * Turns the screen's safe area into normalised anchors and writes them to the registered panels.
 * The list and the current component are static: Init makes a component current and adds its own
 * panels, and RegisterRectTransform adds others. Both force a Refresh, which otherwise works only
 * when the safe area, size or orientation has changed. Panels registered before Init wait in the
 * list, since Refresh does nothing without a current component.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>Keeps the registered panels clear of display cut-outs and of the ad banner.</summary>
[StaticUnload]
public sealed class NotchSaveArea(params RectNode[] safePanels) : Component
{
    /// <summary>In screen pixels.</summary>
    public const float BannerHeight = 110;

    private static readonly List<RectNode> registeredTransforms = [];
    private static NotchSaveArea? notchSaveArea;
    private static (Rect SafeArea, Vector2 Size, ScreenOrientation Orientation) lastScreen;
    private static Vector2 virtualResolution;

    public NotchSaveArea() : this([]) { }

    /// <summary>The height of the cut-out band at the top, in canvas units.</summary>
    public static float TopOffset { get; set; }

    public bool ConformX { get; init; } = true;

    public bool ConformY { get; init; } = true;

    public static void RegisterRectTransform(RectNode rectTransform)
    {
        registeredTransforms.Add(rectTransform);
        Refresh(forceRefresh: true);
    }

    public static void Refresh(bool forceRefresh = false)
    {
        var screen = (Screen.SafeArea, Screen.Size, Screen.Orientation);
        if (notchSaveArea == null || (screen == lastScreen && !forceRefresh))
            return;

        lastScreen = screen;
        notchSaveArea.ApplySafeArea(Screen.SafeArea);
    }

    public static void UnloadStatic()
    {
        registeredTransforms.Clear();
        (notchSaveArea, lastScreen, virtualResolution, TopOffset) = (null, default, default, 0);
    }

    public void Init(Vector2 virtualResolution)
    {
        notchSaveArea = this;
        NotchSaveArea.virtualResolution = virtualResolution;
        registeredTransforms.AddRange(safePanels);
        // Forced: the screen is the one the last scene had, but these panels are new.
        Refresh(forceRefresh: true);
    }

    protected override void OnDestroyed()
    {
        // A component that a later Init has replaced must not clear its successor.
        if (notchSaveArea == this)
            notchSaveArea = null;
    }

    private void ApplySafeArea(Rect area)
    {
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };
        // Applied after the Conform switches, so panels that ignore cut-outs still clear the
        // banner. A safe area with Y 40 and height 1900 becomes Y 150 and height 1790: the bottom
        // rises and the top stays at 1940.
        if (FrameworkHooks.IsBannerShown?.Invoke() == true)
            area = area with { Y = area.Y + BannerHeight, Height = area.Height - BannerHeight };
        if (Screen.Width < 1 || Screen.Height < 1)
            return;

        var anchorMin = area.Min / Screen.Size;
        var anchorMax = area.Max / Screen.Size;
        // With the top at 1940 of 2000 pixels, anchorMax.Y is 0.97, and a virtual height of 1920
        // gives 57.6.
        TopOffset = (1 - anchorMax.Y) * virtualResolution.Y;
        if (Vector2.Min(anchorMin, anchorMax) is { X: < 0 } or { Y: < 0 })
            return;

        // The list is static and can outlive its panels, so dead ones go before anchors are
        // written.
        registeredTransforms.RemoveAll(panel => !panel.IsAlive);
        foreach (var panel in registeredTransforms)
            (panel.AnchorMin, panel.AnchorMax) = (anchorMin, anchorMax);
    }
}
