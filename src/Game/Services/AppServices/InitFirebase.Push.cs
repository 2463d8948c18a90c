/*
 * Sets up push messaging while the app services start, and holds the device token and the
 * notification permission as static state. StartServicesAsync awaits StartPushMessagingAsync
 * before isInit turns true, so the wait for a token is bounded and a failed request ends in a log
 * line. The token has two ways in, the awaited request and the TokenReceived event, and both write
 * FcmToken.
 */
using Tavrin.Platform;
using Tavrin.Platform.AppServices;

namespace Tavrin.Game.Services.AppServices;

// Push messages: the permission, the token, and a log line for each message.
public sealed partial class InitFirebase
{
    private const string POST_NOTIFICATIONS = "android.permission.POST_NOTIFICATIONS";
    private const int PermissionGranted = 0;
    private const float PushTokenTimeoutSeconds = 5;

    public static bool IsNotificationsAuthorized { get; private set; }

    /// <summary>Whoever has it can send messages to this device, so it is never logged.</summary>
    public static string? FcmToken { get; private set; }

    private static async Task StartPushMessagingAsync()
    {
        var push = Sdks.Current.Push;
        push.RegisterTokenAtStart = true;
        // Init may run again after a failed start. Removing each handler before adding it keeps it
        // attached once, so that a message is not logged twice.
        push.TokenReceived -= OnTokenReceived;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived -= OnMessageReceived;
        push.MessageReceived += OnMessageReceived;
        AskForNotifications();

        try
        {
            var token = push.GetTokenAsync();
            // After five seconds the wait turns into a TimeoutException, caught below, and
            // start-up goes on without a token. OnTokenReceived can still fill FcmToken later.
            FcmToken = await token.EndsWithin(PushTokenTimeoutSeconds) ? await token : throw new TimeoutException();
            Log.Info("[FCM] The token is known.");
        }
        catch (Exception error)
        {
            Log.Warning($"[FCM] GetToken failed: {error.Message}");
        }
    }

    private static void AskForNotifications()
    {
        using var activity = Sdks.Current.Device.GetCurrentActivity();
        // Only a permission that is already granted sets the flag. Otherwise the request is made
        // and start-up goes on without waiting for the player's answer.
        if (activity.Call<int>("checkSelfPermission", POST_NOTIFICATIONS) == PermissionGranted)
            IsNotificationsAuthorized = true;
        else
            activity.Call("requestPermissions", new[] { POST_NOTIFICATIONS }, 0);
    }

    private static void OnTokenReceived(string token)
    {
        FcmToken = token;
        Log.Info("[FCM] A token was received.");
    }

    private static void OnMessageReceived(PushMessage message)
    {
        // A message may lack its data, its notification or both: null or empty data prints as "(no
        // data)", and a missing title or body as nothing.
        string data = message.Data is { Count: > 0 } pairs ? string.Join(", ", pairs) : "(no data)";
        var shown = message.Notification;
        Log.Info($"[FCM] Message from={message.From} title={shown?.Title} body={shown?.Body} data={data}");
    }
}
