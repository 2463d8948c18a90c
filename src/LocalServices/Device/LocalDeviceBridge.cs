using Tavrin.Platform.Device;

namespace Tavrin.LocalServices.Device;

/// <summary>A pretend device that grants every permission. Stand-ins add their classes and activity methods.</summary>
public sealed class LocalDeviceBridge : IDeviceBridge
{
    private const int PermissionGranted = 0;

    public LocalDeviceObject Activity { get; } = new LocalDeviceObject("Activity")
        .Returns("getApplicationContext", _ => new LocalDeviceObject("Context"))
        .Returns("checkSelfPermission", _ => PermissionGranted)
        .Does("requestPermissions", _ => { });

    /// <summary>By full name. A class's constructor is its method "new".</summary>
    public Dictionary<string, LocalDeviceObject> Classes { get; } = [];

    public IDeviceObject GetCurrentActivity() => Activity;

    public IDeviceObject GetClass(string className) =>
        Classes.GetValueOrDefault(className) ?? throw new TypeLoadException($"The device has no class {className}.");

    public IDeviceObject CreateObject(string className, params object?[] arguments) =>
        GetClass(className).Call<IDeviceObject>("new", arguments);
}
