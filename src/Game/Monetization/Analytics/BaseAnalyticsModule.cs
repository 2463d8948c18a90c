/*
 * Links the analytics bus to one service through a table of handlers by event type. The
 * constructor fills the table and subscribes, so events arrive before Init; they wait in a list
 * until Init replays them in order and calls OnInitialized.
 */
namespace Tavrin.Game.Monetization.Analytics;

/// <summary>Passes events of the bus on to one analytics service. Those that come before it is ready are kept for it.</summary>
public abstract class BaseAnalyticsModule
{
    private readonly Dictionary<AnalyticsEventType, Action<IAnalyticsEventData?>> handlers;
    private readonly List<SimpleCallback> eventsBeforeInitialization = [];
    private bool isInitialized;

    protected BaseAnalyticsModule()
    {
        // Runs before the constructor body of the derived class, so GetHandlers must not need
        // anything set there.
        handlers = GetHandlers();
        AnalyticsController.EventFired += OnEventFired;
        Log.Info($"[Analytics]: {GetType().Name} created.");
    }

    public void Init()
    {
        if (isInitialized)
            return;

        // Set before the replay, so that an event raised by a replayed handler is handled at once
        // and doesn't change the list during ForEach.
        isInitialized = true;
        eventsBeforeInitialization.ForEach(replay => replay());
        eventsBeforeInitialization.Clear();
        Log.Info($"[Analytics]: {GetType().Name} initialized.");
        OnInitialized();
    }

    protected abstract Dictionary<AnalyticsEventType, Action<IAnalyticsEventData?>> GetHandlers();

    protected abstract void OnInitialized();

    private void OnEventFired(AnalyticsEventType type, IAnalyticsEventData? data)
    {
        // An event without a handler is dropped here and never queued.
        if (!handlers.TryGetValue(type, out var handler))
            return;

        if (isInitialized)
            handler(data);
        else
            eventsBeforeInitialization.Add(() => handler(data));
    }
}
