/*
 * Draws the test ads and reports their display and closing to AdsManager. CreateObject builds
 * three hidden nodes under one canvas; Init must follow, to keep the canvas across scenes and
 * place the banner strip. Show and Close then switch one node each and report the change, while
 * the page buttons first hand AdsManager the result and then call Close.
 */
namespace Tavrin.Game.Monetization.Ads.Providers;

/// <summary>The dummy provider's overlay: a strip, and two pages whose buttons end the ad.</summary>
public sealed class AdDummyController : Component
{
    private const int SortingOrder = 9999;
    private const float BannerHeight = 84;

    private readonly RectNode bannerObject;
    private readonly RectNode interstitialObject;
    private readonly RectNode rewardedVideoObject;

    private AdDummyController()
    {
        bannerObject = View.Solid(Palette.TableDeep, Ui.Number("TEST BANNER").Stretch()).Named("Banner").Height(BannerHeight)
            .Inactive();
        interstitialObject = Page("Interstitial", "TEST INTERSTITIAL", Ui.Button("CLOSE", Tone.Berry).OnClick(CloseInterstitial));
        rewardedVideoObject = Page("Rewarded Video", "TEST REWARDED VIDEO",
            Ui.Button("CLOSE", Tone.Berry).OnClick(() => CloseRewardedVideo(isRewarded: false)),
            Ui.Button("GET REWARD").OnClick(() => CloseRewardedVideo(isRewarded: true)));
    }

    public static AdDummyController CreateObject()
    {
        var overlay = new AdDummyController();
        // The component is attached to the canvas itself, so Node in Init stands for the canvas
        // with all three nodes under it.
        View.Canvas(
            "[ADS DUMMY CANVAS]", SortingOrder, overlay.bannerObject, overlay.interstitialObject, overlay.rewardedVideoObject)
            .With(overlay)
            .SetParent(null);
        return overlay;
    }

    public void Init(AdsSettings adsSettings)
    {
        Node.KeepAcrossScenes();
        bannerObject.StretchAcross(adsSettings.DummyContainer.BannerPosition == BannerPosition.Top ? Anchor.Top : Anchor.Bottom);
    }

    public void Show(AdType type)
    {
        ObjectOf(type).SetActive(true);
        AdsManager.OnProviderAdDisplayed(AdProvider.Dummy, type);
    }

    public void Close(AdType type)
    {
        // The closing is reported even if the node was already hidden.
        ObjectOf(type).SetActive(false);
        AdsManager.OnProviderAdClosed(AdProvider.Dummy, type);
    }

    private static RectNode Page(string name, string title, params SceneNode[] buttons) =>
        View.Solid(Palette.TableDeep, Ui.Column([Ui.Heading(title).FontSize(72), .. buttons]).At(Anchor.Center))
            .Named(name).Stretch().Inactive();

    private void CloseInterstitial()
    {
        // The result goes out while the page is still active, and the closing is reported after
        // it. ApplovinHandler does these two in the opposite order.
        AdsManager.ExecuteInterstitialCallback(true);
        Close(AdType.Interstitial);
    }

    private void CloseRewardedVideo(bool isRewarded)
    {
        AdsManager.ExecuteRewardVideoCallback(isRewarded);
        Close(AdType.RewardedVideo);
    }

    /// <summary>
    /// Anything but Banner and Interstitial falls to the rewarded page, so a new AdType would open
    /// that page until it gets its own arm.
    /// </summary>
    private RectNode ObjectOf(AdType type) => type switch
    {
        AdType.Banner => bannerObject,
        AdType.Interstitial => interstitialObject,
        _ => rewardedVideoObject,
    };
}
