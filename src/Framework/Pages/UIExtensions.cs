/*
 * Lets code select and click a button as a pointer would, and hooks handlers to a node through its
 * EventTrigger, which is added if the node has none.
 */
namespace Tavrin.Framework.Pages;

/// <summary>Pointer input from code.</summary>
public static class UIExtensions
{
    private const float SelectionTime = 0.2f;

    /// <summary>Selects the button, and clicks it on the next frame.</summary>
    public static void ClickButton(this Button button)
    {
        EventSystem.Selected = button.Node;
        // Unscaled time lets the click come through while game time is frozen.
        Tween.NextFrame(
            () =>
            {
                button.Click();
                Tween.DelayedCall(SelectionTime, () => EventSystem.Selected = null);
            },
            unscaledTime: true);
    }

    public static void AddEvent(this Component behaviour, EventTriggerType triggerType, Action<PointerEvent> call) =>
        behaviour.Node.AddEvent(triggerType, call);

    public static void AddEvent(this SceneNode node, EventTriggerType triggerType, Action<PointerEvent> call) =>
        node.GetOrSetComponent<EventTrigger>().Add(triggerType, call);
}
