/*
 * Plays one sample ad over the whole window and reports whether it was watched to its end. Open
 * builds the screen and presents it, and OnUpdate then moves the clock, the progress bar and the
 * picture. A video whose time is up ends as watched; the close button ends either kind as not
 * watched. Both ways meet in End, which removes the screen and calls ended once.
 */
using System.Globalization;
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Ads;

/// <summary>
/// A full-screen sample ad. An interstitial can be closed after a moment. A video can be left at any time, and closes by itself
/// with its reward, so the game never runs on behind it.
/// </summary>
internal sealed class SampleAdScreen(bool isRewarded, Action<bool> ended) : Component
{
    public const float VideoSeconds = 5;
    public const float InterstitialSeconds = 2;

    /// <summary>
    /// Higher than the sample banner's 10,000, so that the ad lies over the banner.
    /// </summary>
    private const int SortingOrder = 10_010;

    private readonly RectNode countdown = Text("", 38, Paper);
    private readonly RectNode progress = View.Solid(Marker).Stretch();
    private readonly RectNode picture = View.Icon(null, 420);
    private readonly RectNode closeButton = View.Box("Close ad", View.Icon("kit/cross", 60).At(Anchor.Center));
    private float elapsed;
    /// <summary>
    /// No real count is negative, so the first update always writes the text and sets the close
    /// button.
    /// </summary>
    private int secondsShown = -1;
    private bool hasEnded;

    private float Length => isRewarded ? VideoSeconds : InterstitialSeconds;

    public static void Open(SampleCreative creative, bool isRewarded, Action<bool> ended)
    {
        var screen = new SampleAdScreen(isRewarded, ended);
        Present("Sample Ad", SortingOrder, screen.Build(creative)).Add(screen);
    }

    protected override void OnUpdate()
    {
        // Unscaled time, so the ad runs on even when the game's time scale is zero.
        elapsed += Time.UnscaledDelta;
        // The right anchor is the share of time gone: 2.5 of 5 seconds gives 0.5. It is capped at
        // 1, so the bar can't outgrow its track.
        progress.AnchorMax = new Vector2(MathF.Min(elapsed / Length, 1), 1);
        picture.Rotated(7 * MathF.Sin(elapsed * 3)).LocalScale = new Vector3(1 + 0.04f * MathF.Sin(elapsed * 6));

        // Rounded up, so that 0 appears only when the full length is over: after 4.2 of 5 seconds
        // it is still 1.
        int secondsLeft = Math.Max(0, (int)MathF.Ceiling(Length - elapsed));
        if (secondsLeft != secondsShown)
            ShowSecondsLeft(secondsShown = secondsLeft);
        // An interstitial has no such ending and waits for the close button.
        if (isRewarded && secondsLeft == 0)
            End(wasWatched: true);
    }

    private void ShowSecondsLeft(int seconds)
    {
        string wait = string.Create(CultureInfo.InvariantCulture, $"{(isRewarded ? "Reward" : "Close")} in {seconds} s");
        countdown.Require<Label>().Text = seconds > 0 ? wait : "";
        // A video can be left from the first update on, an interstitial only once the count is 0.
        closeButton.SetActive(isRewarded || seconds == 0);
    }

    private void End(bool wasWatched)
    {
        if (hasEnded)
            return;

        // Set before the node is destroyed and the callback runs, so a call to End from within
        // either returns at once.
        hasEnded = true;
        Node.Destroy();
        ended(wasWatched);
    }

    private RectNode Build(SampleCreative creative)
    {
        var shade = Color.Hex(0x000000).WithAlpha(0.3f);
        picture.Require<Image>().Sprite = creative.Picture;
        closeButton.Background("kit/circle", shade).Sized(112).OnClick(() => End(wasWatched: false)).Inactive();

        return View.Solid(creative.Color,
            View.Image("kit/fade").Tint(shade).Stretch(),
            View.Icon("effects/rays", 1300).Tint(Paper.WithAlpha(0.16f)).At(Anchor.Center, 0, 220),
            View.Icon("kit/circle", 620).At(Anchor.Center, 0, 220),
            picture.At(Anchor.Center, 0, 220),
            Title(creative.Name, 92, Paper).At(Anchor.Center, 0, -230),
            Text(creative.Slogan, 50, Paper).At(Anchor.Center, 0, -340),
            Mark(isRewarded ? "SAMPLE VIDEO AD" : "SAMPLE AD").Dock(Anchor.TopLeft, 40, -68),
            countdown.Dock(Anchor.TopRight, -180, -72),
            closeButton.Dock(Anchor.TopRight, -40, -40),
            Text("A made-up ad, shown in place of a real one.\nNothing is tracked and nothing is for sale.", 36, Wash)
                .At(Anchor.Bottom, 0, 150),
            View.Solid(shade, progress).Height(20).StretchAcross(Anchor.Bottom)).Stretch();
    }
}
