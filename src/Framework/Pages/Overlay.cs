/*
 * Keeps one current panel and forwards calls to it. Init picks the panel and puts it away; Show
 * switches it on before covering, and Hide switches it off only once the uncovering is over.
 * Without a panel, Show and Hide call back at once, so callers still go on.
 */
namespace Tavrin.Framework.Pages;

/// <summary>The full-screen cover behind which scenes change.</summary>
[StaticUnload]
public static class Overlay
{
    public const int SortingOrder = 999;

    private static IOverlayPanel? overlayPanel;

    /// <summary>Takes the first panel among the controller's children, or else a plain black one.</summary>
    public static void Init(UIController uiController)
    {
        // A panel in the new scene wins over the one in use, and a dummy is built only when there
        // is neither.
        overlayPanel = uiController.Node.Children.Select(child => child.Get<IOverlayPanel>()).OfType<IOverlayPanel>()
            .FirstOrDefault()
            ?? overlayPanel
            ?? new DummyOverlayPanel(uiController.Node.AddChild(View.Canvas("[TEMP OVERLAY]", SortingOrder)).Require<Canvas>());
        overlayPanel.Init();
        PutAway(overlayPanel);
    }

    public static void Show(float duration, SimpleCallback? onCompleted = null, bool showLoadingAnimation = false)
    {
        if (overlayPanel == null)
        {
            onCompleted?.Invoke();
            return;
        }

        overlayPanel.SetState(true);
        overlayPanel.Show(duration, onCompleted);
        if (showLoadingAnimation)
            overlayPanel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null)
    {
        if (overlayPanel is not { } panel)
        {
            onCompleted?.Invoke();
            return;
        }

        // The lambda holds on to this panel, so a change of overlayPanel during the fade doesn't
        // matter.
        panel.Hide(duration, () =>
        {
            // Done before the callback; otherwise a Show made inside it would be switched off
            // again.
            PutAway(panel);
            onCompleted?.Invoke();
        });
    }

    public static void Clear()
    {
        overlayPanel?.Clear();
        // Forgets the cleared panel, so that the next Init can't fall back on it.
        overlayPanel = null;
    }

    public static void UnloadStatic() => overlayPanel = null;

    private static void PutAway(IOverlayPanel panel)
    {
        panel.SetState(false);
        panel.SetLoadingState(false);
    }
}
