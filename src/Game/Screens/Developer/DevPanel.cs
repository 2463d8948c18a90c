/*
 * Runs the toggle's gestures and opens the short cuts. A press sets a deadline: OnUpdate changes
 * the visibility once it has passed, while an earlier release opens or closes the column.
 * Whichever comes first clears isPointerDown, so one press has one effect. Whether the node is
 * active at all follows DevPanelEnabler, read on creation and then through its event.
 */
namespace Tavrin.Game.Screens.Developer;

/// <summary>A button for testers: a tap opens a column of short cuts, and a long press makes it invisible.</summary>
public sealed partial class DevPanel : Component
{
    private const float LongPressSeconds = 1;
    private const float PopSeconds = 0.1f;
    private const float PopInterval = 0.04f;

    private TweenCaseCollection? tweenCases;
    /// <summary>
    /// Holds the moment at which a press becomes long, not that of the click: a press at 12.0
    /// stores 13.0.
    /// </summary>
    private float lastClickTime;
    private bool isPointerDown;

    /// <summary>
    /// Changes the opacity alone and leaves the node active, so that another long press can bring
    /// the toggle back.
    /// </summary>
    public bool IsHidden
    {
        get => toggleCanvasGroup.Alpha == 0;
        set => toggleCanvasGroup.Alpha = value ? 0 : 1;
    }

    public void CloseButtons()
    {
        buttonsContainer.SetActive(false);
        tweenCases.KillActive();
    }

    protected override void OnCreated()
    {
        panelToggleButton.AddEvent(EventTriggerType.PointerDown, OnPointerDown);
        panelToggleButton.AddEvent(EventTriggerType.PointerUp, OnPointerUp);
        DevPanelEnabler.StateChanged += Node.SetActive;
        Node.SetActive(DevPanelEnabler.IsActive);
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
    }

    protected override void OnDisabled() => CloseButtons();

    /// <summary>
    /// The event is static and would go on calling a destroyed node.
    /// </summary>
    protected override void OnDestroyed() => DevPanelEnabler.StateChanged -= Node.SetActive;

    protected override void OnUpdate()
    {
        if (!isPointerDown || Time.Now <= lastClickTime)
            return;

        isPointerDown = false;
        IsHidden = !IsHidden;
    }

    private void OnPointerDown(PointerEvent pointer) => (isPointerDown, lastClickTime) = (true, Time.Now + LongPressSeconds);

    private void OnPointerUp(PointerEvent pointer)
    {
        // A long press has had its effect already.
        if (!isPointerDown)
            return;

        isPointerDown = false;
        if (buttonsContainer.IsActive)
            CloseButtons();
        else
            OpenButtons();
    }

    private void OpenButtons()
    {
        buttonsContainer.SetActive(true);
        tweenCases = null;
        // An inactive child leaves no gap in the stagger: four buttons start at 0, 0.04, 0.08 and
        // 0.12 s, and the last is full size at 0.22 s.
        foreach (var (index, button) in buttonsContainer.Children.Where(child => child.IsActive).Index())
        {
            button.LocalScale = Vector3.Zero;
            tweenCases += button.DOScale(1, PopSeconds, index * PopInterval, unscaledTime: true).SetEasing(Ease.Type.CircOut);
        }
    }
}
