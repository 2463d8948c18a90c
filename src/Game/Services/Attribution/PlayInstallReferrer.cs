/*
 * Connects to the store's referrer client over the device bridge and hands its answer to the
 * caller's callbacks. GetInstallReferrer builds the client and starts the connection, then
 * returns; the listener later turns the bridge's method names into the two delegates it was given.
 * When setup has finished well, TryRead fetches the details and passes them to onSuccess. A
 * refused setup, a failed read, a disconnect and an exception at the start lead to onFail instead.
 */
using Tavrin.Platform;
using Tavrin.Platform.Device;

namespace Tavrin.Game.Services.Attribution;

/// <summary>Asks the store's install-referrer service over the device bridge. The answer may come on any thread.</summary>
public static class PlayInstallReferrer
{
    private const string ClientClass = "com.android.installreferrer.api.InstallReferrerClient";
    private const int SetupOk = 0;

    /// <summary>Takes the referrer text, and the Unix seconds of the click and of the install's beginning.</summary>
    public delegate void ReferrerCallback(string? referrer, long clickTime, long installTime);

    public static void GetInstallReferrer(ReferrerCallback? onSuccess, Action? onFail)
    {
        try
        {
            var client = CreateClient();
            client.Call("startConnection", new ReferrerStateListener(
                _onFinished: code =>
                {
                    // The code is tested first, so a refused setup reads nothing. The connection
                    // is ended only after the read, which needs it open.
                    if (code != SetupOk || !TryRead(client, onSuccess))
                        onFail?.Invoke();
                    client.Call("endConnection");
                },
                _onDisconnected: () =>
                {
                    onFail?.Invoke();
                    client.Call("endConnection");
                }));
        }
        catch (Exception error)
        {
            // This covers building the client and starting the connection. A callback that arrives
            // after the method has returned runs outside this try.
            Log.Error("[Referrer] Exception: " + error);
            onFail?.Invoke();
        }
    }

    private static IDeviceObject CreateClient()
    {
        using var activity = Sdks.Current.Device.GetCurrentActivity();
        using var context = activity.Call<IDeviceObject>("getApplicationContext");
        using var clientClass = Sdks.Current.Device.GetClass(ClientClass);
        using var builder = clientClass.Call<IDeviceObject>("newBuilder", context);
        // The helper objects are disposed on return; the built client is not, because the
        // callbacks still use it.
        return builder.Call<IDeviceObject>("build");
    }

    private static bool TryRead(IDeviceObject client, ReferrerCallback? onSuccess)
    {
        try
        {
            using var details = client.Call<IDeviceObject>("getInstallReferrer");
            // With a null callback the three getters are not called, and the read still counts as
            // done.
            onSuccess?.Invoke(
                details.Call<string?>("getInstallReferrer"),
                details.Call<long>("getReferrerClickTimestampSeconds"),
                details.Call<long>("getInstallBeginTimestampSeconds"));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private sealed class ReferrerStateListener(Action<int> _onFinished, Action _onDisconnected)
        : DeviceCallback("com.android.installreferrer.api.InstallReferrerStateListener")
    {
        public override void Invoke(string method, params object?[] arguments)
        {
            // The setup answer must carry exactly one int. Other shapes and unknown method names
            // are ignored.
            if (method == "onInstallReferrerSetupFinished" && arguments is [int responseCode])
                _onFinished(responseCode);
            else if (method == "onInstallReferrerServiceDisconnected")
                _onDisconnected();
        }
    }
}
