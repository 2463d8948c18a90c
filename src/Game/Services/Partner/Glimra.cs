/*
 * Forwards static calls to the partner's native objects, held by one instance that is built on
 * first use. The library object takes the event subscription, and the activity takes the other
 * calls. Launch turns a native callback into a task with a time limit, and EventCallback passes on
 * event names. UnloadStatic makes the next call build a new instance.
 */
using Tavrin.Platform;
using Tavrin.Platform.Device;

namespace com.pellaro.glimra;

/// <summary>The bridge to the partner's native library. Its callbacks come on a thread of the library's choosing.</summary>
[StaticUnload]
public sealed class Glimra
{
    private const int LaunchTimeoutSeconds = 10;

    /// <summary>
    /// Lazy keeps an exception thrown by the constructor and throws it again on later access, until
    /// UnloadStatic puts a new Lazy here.
    /// </summary>
    private static Lazy<Glimra> lazy = new(() => new Glimra());

    private readonly IDeviceObject glimra = Sdks.Current.Device.CreateObject("com.pellaro.glimra.Glimra");
    /// <summary>
    /// Fetched once with the instance, so later calls go to the activity that was current then.
    /// </summary>
    private readonly IDeviceObject activity = Sdks.Current.Device.GetCurrentActivity();

    private Glimra() { }

    public static Glimra Instance => lazy.Value;

    public static bool IsOnboardingSkipped => Instance.activity.Call<bool>("isOnboardingSkipped");

    /// <summary>False when the library says so, or says nothing in time.</summary>
    public static async Task<bool> Launch()
    {
        var result = new TaskCompletionSource<bool>();
        Instance.activity.Call("launch", new LaunchCallback(result));
        // On a timeout the right side is not evaluated, so Launch returns false and a later answer
        // only completes a task that nobody awaits.
        return await result.Task.EndsWithin(LaunchTimeoutSeconds) && await result.Task;
    }

    public static void SubscribeToEvents(Action<string>? onEventAction) =>
        Instance.glimra.Call("subscribeToEvents", new EventCallback(onEventAction));

    public static void Show() => Instance.activity.Call("showGlimraFromLastUser");

    public static void ShowMilestone() => Instance.activity.Call("showMilestone");

    public static void RewardUser() => Instance.activity.Call("rewardUser");

    public static void Close() => Instance.activity.Call("hideGlimra");

    public static void SetStickerPosition(float x, float y) => Instance.activity.Call("setStickerPosition", x, y);

    public static void SetStickerSize(int size) => Instance.activity.Call("setStickerSize", size);

    public static void SetStickerImage(string imageUrl) => Instance.activity.Call("setStickerImage", imageUrl);

    public static void SetStickerIsDraggable(bool isDraggable) => Instance.activity.Call("setStickerIsDraggable", isDraggable);

    public static void UnloadStatic() => lazy = new(() => new Glimra());

    private sealed class LaunchCallback(TaskCompletionSource<bool> taskCompletion)
        : DeviceCallback("com.pellaro.glimra.view.activity.GlimraActivity$Companion$OnCompletionCallback")
    {
        /// <summary>
        /// Only a single true counts as success; other arguments give false. TrySetResult lets a
        /// repeated callback pass without an exception, and the first answer stands.
        /// </summary>
        public override void Invoke(string method, params object?[] arguments) =>
            taskCompletion.TrySetResult(arguments is [true]);
    }

    private sealed class EventCallback(Action<string>? onEventAction)
        : DeviceCallback("com.pellaro.glimra.Glimra$OnEventCallback")
    {
        public override void Invoke(string method, params object?[] arguments)
        {
            // A null name does not match the string pattern, so it ends in the warning as well.
            if (arguments is [string eventName])
                onEventAction?.Invoke(eventName);
            else
                Log.Warning("[Pellaro] An event without a name was ignored.");
        }
    }
}
