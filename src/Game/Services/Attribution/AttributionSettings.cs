using Tavrin.Platform.Attribution;

namespace Tavrin.Game.Services.Attribution;

/// <summary>The attribution SDK's switches, placed in the loading scene.</summary>
public sealed class AttributionSettings(AttributionOptions options) : Component
{
    public AttributionOptions Options => options;

    /// <summary>Passes a new record to whatever listens on this node.</summary>
    public void Forward(AttributionRecord record)
    {
        if (!IsAlive)
            return;

        foreach (var listener in Node.GetAll<IAttributionListener>())
            listener.OnAttributionChanged(record);
    }
}

/// <summary>A component beside the <see cref="AttributionSettings"/> that hears of every change of attribution.</summary>
public interface IAttributionListener
{
    void OnAttributionChanged(AttributionRecord record);
}
