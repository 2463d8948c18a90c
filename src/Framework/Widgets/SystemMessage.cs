/*
 * Drives the toast and the loading panel through static calls that act on one shared instance, set
 * by Init. A toast waits, fades and then deactivates its panel, and a single tween field holds
 * whichever of those steps is running. Loading takes precedence: it removes the toast at once, and
 * messages that come while it is active are dropped. Before Init, ShowMessage only logs, and the
 * other static calls do nothing.
 */
namespace Tavrin.Framework.Widgets;

/// <summary>
/// The overlay above every page: a toast that fades by itself, and a panel that blocks the game while it waits.
/// </summary>
[StaticUnload]
public sealed partial class SystemMessage : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DismissSeconds = 0.3f;
    private const float IconDegreesPerSecond = -50;

    private static SystemMessage? floatingMessage;

    private readonly RectNode messagePanelRectTransform;
    private readonly Label messageText;
    private readonly RectNode loadingPanelObject;
    private readonly Label loadingStatusText;
    private readonly RectNode loadingIconRectTransform;
    private readonly CanvasGroup messagePanelCanvasGroup = new();
    private TweenCase? animationTweenCase;
    private bool isLoadingActive;

    public static void ShowMessage(string message, float duration = 2.5f)
    {
        if (floatingMessage == null)
        {
            Log.Info("[System Message]: " + message);
            Log.Error("[System Message]: ShowMessage() method has called, but module isn't initialized!");
        }
        else if (!floatingMessage.isLoadingActive)
        {
            floatingMessage.ShowToast(message, duration);
        }
    }

    public static void ShowLoadingPanel()
    {
        // The pattern fails both without an instance and when loading is already active, so a
        // second call changes nothing.
        if (floatingMessage is not { isLoadingActive: false } overlay)
            return;

        // Stops the toast's pending wait or fade before its panel is hidden.
        overlay.animationTweenCase.KillActive();
        overlay.messagePanelRectTransform.SetActive(false);
        overlay.SetLoading(true);
    }

    public static void ChangeLoadingMessage(string message) => floatingMessage?.loadingStatusText.Text = message;

    public static void HideLoadingPanel() => floatingMessage?.SetLoading(false);

    public static void OnPanelClick() => floatingMessage?.FadeToast(DismissSeconds);

    public static void UnloadStatic() => floatingMessage = null;

    public void Init()
    {
        // The first instance stays in charge until UnloadStatic; a later one returns without
        // touching it.
        if (floatingMessage != null)
            return;

        floatingMessage = this;
        Node.GetInParents<CanvasScaler>()?.MatchSize();
        Node.Add(messagePanelCanvasGroup);
        messageText.AddEvent(EventTriggerType.PointerClick, _ => OnPanelClick());
        loadingPanelObject.SetActive(false);
        messagePanelRectTransform.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Unscaled time keeps the icon turning while game time is stopped. At 50 degrees a second
        // a full turn takes 7.2 seconds.
        if (isLoadingActive)
            loadingIconRectTransform.LocalEulerAngles += new Vector3(0, 0, IconDegreesPerSecond * Time.UnscaledDelta);
    }

    private void SetLoading(bool isLoading)
    {
        isLoadingActive = isLoading;
        loadingPanelObject.SetActive(isLoading);
    }

    private void ShowToast(string message, float duration)
    {
        // A new toast replaces the one showing, whose timer would otherwise hide the new text
        // early.
        animationTweenCase.KillActive();
        messageText.Text = message;
        messagePanelRectTransform.SetActive(true);
        // An earlier fade leaves the alpha at 0 or part way down.
        messagePanelCanvasGroup.Alpha = 1;
        // With the default duration the toast stays opaque for 2.5 seconds and fades for 0.5, so
        // it is gone after 3.
        animationTweenCase = Tween.DelayedCall(duration, () => FadeToast(FadeSeconds), unscaledTime: true);
    }

    private void FadeToast(float seconds)
    {
        // A click can come during the wait, and the waiting call would then start a second fade.
        animationTweenCase.KillActive();
        animationTweenCase = messagePanelCanvasGroup.DOFade(0, seconds, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut)
            .OnComplete(() => messagePanelRectTransform.SetActive(false));
    }
}
