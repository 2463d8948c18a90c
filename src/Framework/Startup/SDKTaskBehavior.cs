namespace Tavrin.Framework.Startup;

/// <summary>An SDK on the start-up node that adds one task to the loading queue.</summary>
public abstract class SDKTaskBehavior : Component
{
    public LoadingTask? Task { get; protected set; }

    /// <summary>Creates <see cref="Task"/>.</summary>
    public abstract void Init(SDKInitializer initializer);
}
