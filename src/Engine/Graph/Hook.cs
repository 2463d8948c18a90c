namespace Tavrin.Engine.Graph;

/// <summary>The moments a component hears of; each names its method without the "On".</summary>
internal enum Hook
{
    Created,
    Enabled,
    Started,
    FixedUpdate,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
}
