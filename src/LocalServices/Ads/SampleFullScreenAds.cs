/*
 * Runs the load, show and close cycle of a full-screen sample ad. Load asks Faults for an outcome
 * and raises Loaded or LoadFailed; Show uses up the loaded ad and opens SampleAdScreen, whose
 * callback leads to End. Listeners are called through Raise, on another thread that the caller
 * waits for.
 */
using Tavrin.Platform.Ads;
using static Tavrin.LocalServices.Ads.SampleAdNetwork;

namespace Tavrin.LocalServices.Ads;

/// <summary>The sample network's interstitials or, given something to do when one is watched, its rewarded videos.</summary>
public sealed class SampleFullScreenAds(Faults loading, Action<string?>? onWatched) : IRewardedAds
{
    private bool isLoading;
    /// <summary>
    /// One flag for every ad unit id: an ad loaded under one id is ready under another.
    /// </summary>
    private bool isLoaded;
    private int shown;

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RevenuePaid;

    public event Action<AdInfo>? RewardReceived;

    public bool IsShowing { get; private set; }

    /// <summary>For tests: a loaded ad turns out to be unplayable.</summary>
    public bool FailsToDisplay { get; set; }

    private bool IsRewarded => onWatched != null;

    public void Load(string adUnitId)
    {
        if (isLoading)
            return;

        isLoading = true;
        loading.Answer(
            () =>
            {
                (isLoading, isLoaded) = (false, true);
                Raise(Loaded, Describe(adUnitId));
            },
            () =>
            {
                // Cleared before the listeners are told, so that a listener may call Load again at
                // once.
                isLoading = false;
                Raise(LoadFailed, "No fill");
            });
    }

    public bool IsReady(string adUnitId) => isLoaded;

    public void Show(string adUnitId) => Show(adUnitId, customData: null);

    public void Show(string adUnitId, string? customData)
    {
        bool canPlay = isLoaded && !FailsToDisplay && App.IsNetworkReachable;
        // Cleared even when the ad can't play, so a failed Show also needs a new Load.
        isLoaded = false;
        if (!canPlay)
        {
            Raise(DisplayFailed, "The ad can't be played");
            return;
        }

        var ad = Describe(adUnitId);
        IsShowing = true;
        // The offset starts videos at creative 1 and interstitials at 2, while the banner has 0.
        // The second interstitial picks 1 + 2 = 3, which wraps to 0.
        SampleAdScreen.Open(
            SampleCreative.Pick(shown++ + (IsRewarded ? 1 : 2)), IsRewarded, wasWatched => End(ad, wasWatched, customData));
        Raise(Displayed, ad);
        Raise(RevenuePaid, ad);
    }

    private void End(AdInfo ad, bool wasWatched, string? customData)
    {
        IsShowing = false;
        if (wasWatched)
        {
            // The server is told before RewardReceived is raised, and Hidden comes last. For
            // interstitials onWatched is null, and their screen never reports a full watch.
            onWatched?.Invoke(customData);
            Raise(RewardReceived, ad);
        }

        Raise(Hidden, ad);
    }

    private AdInfo Describe(string adUnitId) =>
        IsRewarded ? SampleAdNetwork.Describe(adUnitId, "REWARDED", 0.012) : SampleAdNetwork.Describe(adUnitId, "INTER", 0.008);
}
