/*
 * Stores callbacks with the event type each wants; the pointer handler methods all go through
 * Raise, which runs the matching ones in the order they were added.
 */
namespace Tavrin.Engine.UI.Events;

/// <summary>The pointer events that an <see cref="EventTrigger"/> can pass on.</summary>
public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>Passes its node's pointer events to plain callbacks.</summary>
public sealed class EventTrigger : RectComponent, IPointerHandler
{
    private readonly List<(EventTriggerType Type, Action<PointerEvent> Call)> entries = [];

    public void Add(EventTriggerType type, Action<PointerEvent> call) => entries.Add((type, call));

    public void OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    public void OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    public void OnPointerClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    private void Raise(EventTriggerType type, PointerEvent pointer)
    {
        // The count is read again on each pass, so a callback may add entries, and one of the same
        // type runs within this event.
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Type == type)
                entries[i].Call(pointer);
        }
    }
}
