namespace Tavrin.Platform.Device;

/// <summary>A handle on an object or a class on the other side of the <see cref="IDeviceBridge"/>.</summary>
/// <remarks>Values are numbers, strings, arrays of those, other handles and <see cref="DeviceCallback"/>s.</remarks>
public interface IDeviceObject : IDisposable
{
    void Call(string method, params object?[] arguments);

    T Call<T>(string method, params object?[] arguments);

    T Get<T>(string field);
}
