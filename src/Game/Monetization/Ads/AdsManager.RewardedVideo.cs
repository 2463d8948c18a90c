using Tavrin.Game.Monetization.Ads.Providers;
using Tavrin.Game.Monetization.Analytics;
using Tavrin.Platform;

namespace Tavrin.Game.Monetization.Ads;

// The video that the player chooses to watch. No level rule, delay or no-ads period holds it back.
public static partial class AdsManager
{
    private static AdProviderHandler.AdvertisementCallback? rewardedVideoCallback;

    private static bool WaitingForRewardVideoCallback => rewardedVideoCallback != null;

    /// <summary>Answers true when the reward was earned.</summary>
    /// <param name="customData">For the rewards backend, when it pays for this video: the network hands it on.</param>
    public static void ShowRewardBasedVideo(
        AdProviderHandler.AdvertisementCallback? callback, string? analyticsEvent = null, bool showErrorMessage = true,
        string? customData = null)
    {
        if (!CheckAvailable() || IsFullScreenAdUnderWay)
        {
            Refuse(callback);
            return;
        }

        if (ReadyProvider(Settings?.RewardedVideoType) is not { } handler || !handler.IsRewardedVideoLoaded())
        {
            Refuse(callback);
            if (showErrorMessage)
                ShowErrorMessage();
            return;
        }

        rewardedVideoCallback = ReportWatchedVideo + callback;
        AnalyticsController.OnRVClicked(NameOrDefault(analyticsEvent));
        ShowAfterLoadingPanel(() => handler.ShowRewardedVideo(callback, customData));
    }

    /// <summary>Only the first result of a video reaches its caller, so the close that follows a reward is ignored.</summary>
    public static void ExecuteRewardVideoCallback(bool result)
    {
        if (rewardedVideoCallback is not { } callback)
            return;

        rewardedVideoCallback = null;
        CallEventInMainThread(() => callback(result));
        Monetization.LogVerbose($"[AdsManager]: Reward received: {result}");
    }

    public static void ShowErrorMessage() => Monetization.ShowNetworkError();

    public static bool IsRewardBasedVideoLoaded() =>
        CheckAvailable() && ReadyProvider(Settings?.RewardedVideoType)?.IsRewardedVideoLoaded() == true;

    public static void RequestRewardBasedVideo()
    {
        if (CheckAvailable() && ReadyProvider(Settings?.RewardedVideoType) is { } handler && !handler.IsRewardedVideoLoaded())
            handler.RequestRewardedVideo();
    }

    private static void ReportWatchedVideo(bool wasRewarded)
    {
        if (!wasRewarded)
            return;

        AdjustEventHelper.Track("rv_shown");
        Sdks.Current.Analytics.LogEvent("rewarded_video_shown");
    }
}
