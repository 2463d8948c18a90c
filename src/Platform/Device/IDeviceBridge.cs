namespace Tavrin.Platform.Device;

/// <summary>Calls into the phone's own classes by name: the vibrator, the install referrer, a partner's native library.</summary>
/// <remarks>
/// Any call may throw, for instance when the device has no such class. Dispose every handle once it is done with.
/// </remarks>
public interface IDeviceBridge
{
    /// <summary>The activity that the game runs in.</summary>
    IDeviceObject GetCurrentActivity();

    /// <summary>A handle whose calls and fields are the static ones of the class.</summary>
    IDeviceObject GetClass(string className);

    IDeviceObject CreateObject(string className, params object?[] arguments);
}
