/*
 * Puts a referrer client into the device's class table, where callers reach it through newBuilder,
 * build and startConnection. The listener then hears the outcome through Faults, and
 * getInstallReferrer on the client gives the details object. Construct it before anyone asks the
 * device for the class, or GetClass throws.
 */
using Tavrin.Platform.Device;

namespace Tavrin.LocalServices.Device;

/// <summary>The store's install-referrer service. As shipped, it reports an install that no ad was clicked for.</summary>
public sealed class LocalInstallReferrer
{
    private const string ClientClass = "com.android.installreferrer.api.InstallReferrerClient";
    private const string SetupFinished = "onInstallReferrerSetupFinished";
    private const int SetupOk = 0;
    private const int ServiceUnavailable = 1;

    public LocalInstallReferrer(LocalDeviceBridge device)
    {
        // The bodies read the properties at each call, so a change made after construction still
        // shows. Click and install start report the same second.
        var details = new LocalDeviceObject("ReferrerDetails")
            .Returns("getInstallReferrer", _ => Referrer)
            .Returns("getReferrerClickTimestampSeconds", _ => ClickSeconds)
            .Returns("getInstallBeginTimestampSeconds", _ => ClickSeconds);
        // Single throws unless the arguments hold exactly one callback.
        var client = new LocalDeviceObject(ClientClass)
            .Does("startConnection", arguments => Connect(arguments.OfType<DeviceCallback>().Single()))
            .Returns("getInstallReferrer", _ => details)
            .Does("endConnection", _ => { });
        var builder = new LocalDeviceObject("Builder").Returns("build", _ => client);
        device.Classes[ClientClass] = new LocalDeviceObject(ClientClass).Returns("newBuilder", _ => builder);
    }

    public Faults Faults { get; } = new("install referrer");

    public string Referrer { get; set; } = "utm_medium=organic";

    /// <summary>When the ad was clicked, in Unix seconds; 0 when none was.</summary>
    public long ClickSeconds { get; set; }

    /// <summary>
    /// A failing service still calls back, with code 1; only Throws keeps the listener uncalled, as
    /// startConnection then throws.
    /// </summary>
    private void Connect(DeviceCallback listener) => Faults.Answer(
        () => listener.Invoke(SetupFinished, SetupOk),
        () => listener.Invoke(SetupFinished, ServiceUnavailable));
}
