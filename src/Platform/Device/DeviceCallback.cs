namespace Tavrin.Platform.Device;

/// <summary>Stands in for a listener interface of the device, so that its classes can call back into the game.</summary>
public abstract class DeviceCallback(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>Called by the device, on a thread of its choosing.</summary>
    public abstract void Invoke(string method, params object?[] arguments);
}
