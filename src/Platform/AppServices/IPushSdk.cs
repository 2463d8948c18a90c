namespace Tavrin.Platform.AppServices;

/// <summary>Push messages. Its events may be raised on any thread.</summary>
public interface IPushSdk
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;

    bool RegisterTokenAtStart { get; set; }

    Task<string> GetTokenAsync();
}

/// <summary>A push message; it may carry a notification, data, or both.</summary>
public sealed record PushMessage(string From, PushNotification? Notification, IReadOnlyDictionary<string, string>? Data);

/// <summary>The part of a push message that the player sees.</summary>
public sealed record PushNotification(string Title, string Body);
