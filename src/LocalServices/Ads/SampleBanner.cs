/*
 * Draws one sample banner and reports it as loaded and paid. Create replaces the banner before it,
 * and Show, Hide and Destroy act on the current one whatever ad unit id they are given.
 */
using Tavrin.Platform.Ads;
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Ads;

/// <summary>The sample network's banner.</summary>
public sealed class SampleBanner : IBannerAds
{
    private const int SortingOrder = 10_000;
    private const float Height = 110;

    /// <summary>
    /// Null before Create and after Destroy. Show, Hide and SetBackgroundColor then do nothing, and
    /// IsShowing is false.
    /// </summary>
    private RectNode? canvas;
    private Image? background;

    public event Action<AdInfo>? Loaded;

    public event Action<AdInfo>? RevenuePaid;

    public bool IsShowing => canvas is { IsActive: true };

    public void Create(string adUnitId, Vector2 position)
    {
        Destroy(adUnitId);
        var creative = SampleCreative.Pick(0);
        // Only the height of the position counts: X is set to 0.5, as the banner spans the full
        // width.
        canvas = Present("Sample Banner", SortingOrder,
            View.Solid(Wash,
                    View.Icon(creative.Picture, 80).Dock(Anchor.Left, 28),
                    Title(creative.Name, 36, creative.Color).Dock(Anchor.Left, 128, 21),
                    Text(creative.Slogan, 30).Dock(Anchor.Left, 128, -22),
                    Mark("SAMPLE AD").Dock(Anchor.Right, -28))
                .Height(Height).StretchAcross(position with { X = 0.5f }).Ref(out background));

        var ad = SampleAdNetwork.Describe(adUnitId, "BANNER", 0.0004);
        SampleAdNetwork.Raise(Loaded, ad);
        // Revenue is reported once for each Create, straight after Loaded, and not again on Show.
        SampleAdNetwork.Raise(RevenuePaid, ad);
    }

    public void SetBackgroundColor(string adUnitId, Vector4 rgba) =>
        background?.Color = new Color(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public void Show(string adUnitId) => canvas?.SetActive(true);

    public void Hide(string adUnitId) => canvas?.SetActive(false);

    public void Destroy(string adUnitId)
    {
        // Both fields are cleared together, so that no later call reaches a destroyed node.
        canvas?.Destroy();
        (canvas, background) = (null, null);
    }
}
