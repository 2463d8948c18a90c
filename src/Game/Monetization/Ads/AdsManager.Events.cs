using System.Collections.Concurrent;
using Tavrin.Game.Monetization.Ads.Providers;

namespace Tavrin.Game.Monetization.Ads;

// What the providers report, and the queue that brings it to the main thread.
public static partial class AdsManager
{
    private static readonly ConcurrentQueue<SimpleCallback> mainThreadEvents = new();

    public static event AdsModuleCallback? AdProviderInitialized;

    public static event AdsEventsCallback? AdLoaded;

    public static event AdsEventsCallback? AdDisplayed;

    public static event AdsEventsCallback? AdClosed;

    /// <summary>Safe from any thread.</summary>
    public static void CallEventInMainThread(SimpleCallback? callback)
    {
        if (callback != null)
            mainThreadEvents.Enqueue(callback);
    }

    public static void OnProviderInitialized(AdProvider provider) => AdProviderInitialized?.Invoke(provider);

    public static void OnProviderAdLoaded(AdProvider provider, AdType type) => AdLoaded?.Invoke(provider, type);

    public static void OnProviderAdDisplayed(AdProvider provider, AdType type)
    {
        AdDisplayed?.Invoke(provider, type);
        if (type == AdType.Interstitial)
            lastInterstitialShownLevel = GetCurrentLevelIndex();
        if (type != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    public static void OnProviderAdClosed(AdProvider provider, AdType type)
    {
        AdClosed?.Invoke(provider, type);
        if (type != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    private static void Refuse(AdProviderHandler.AdvertisementCallback? callback)
    {
        // Before the start nothing empties the queue, and the caller would wait for good.
        if (isModuleInitialized)
            CallEventInMainThread(() => callback?.Invoke(false));
        else
            EngineHost.Current.MainThread.Post(() => callback?.Invoke(false));
    }

    /// <summary>Empties the queue once a frame, including what is added meanwhile.</summary>
    private sealed class AdEventExecutor : Component
    {
        protected override void OnUpdate()
        {
            while (mainThreadEvents.TryDequeue(out var callback))
                Log.Guard(callback.Invoke);
        }
    }
}
