/*
 * Builds the partner's sticker and its two sheets as detached nodes; the caller adds them to a
 * scene and destroys them. Card and NothingToInstall both go through Sheet, which gives them the
 * same shade, header and canvas. Nothing is kept here: stamps and tap handlers come in as
 * arguments, so a changed count shows only on a newly built card.
 */
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Partner;

/// <summary>What the sample partner shows.</summary>
internal static class PartnerViews
{
    // Over the game's pages, under its fades and its offline popups.
    private const int SortingOrder = 920;
    /// <summary>
    /// The count passed to Card may be larger: 1 lights the first star and dims four, while 7
    /// lights all five.
    /// </summary>
    private const int StampsOnCard = 5;
    /// <summary>
    /// Matches the card's two buttons and their gap: 340 + 24 + 396 = 760.
    /// </summary>
    private const float TextWidth = 760;

    public static RectNode Sticker(Action tapped) =>
        View.Box("Partner sticker",
                View.Icon("icons/partner", 92).At(Anchor.Center, 0, 8),
                View.Row(0, Title("SAMPLE", 24).SingleLine()).Padding(14, 4).Background("kit/capsule", Marker)
                    .At(Anchor.Bottom, 0, 6))
            .Background("kit/circle", Paper).Stretch().OnClick(tapped);

    /// <param name="install">Null for a player who has the app.</param>
    public static RectNode Card(int stamps, Action? install, Action close) => Sheet(close,
        Title("Pellaro rewards", 64),
        Text("A sample of the partner's loyalty card. Its stamps are worth nothing.", 38).Width(TextWidth),
        View.Row(20, Enumerable.Range(0, StampsOnCard).Select(index => Stamp(index < stamps))),
        install is null
            ? Button("Close", Accent, Paper, close)
            : View.Row(24,
                Button("Close", Wash, Ink, close).Width(340),
                Button("Get the app", Accent, Paper, install).Width(396)));

    public static RectNode NothingToInstall(Action close) => Sheet(close,
        Title("Nothing to install", 64),
        Text("On a phone, the partner's store page would open now.", 38).Width(TextWidth),
        Button("Close", Accent, Paper, close));

    private static RectNode Stamp(bool isEarned) =>
        View.Box("Stamp", View.Icon("icons/star", 88).At(Anchor.Center).Opacity(isEarned ? 1 : 0.2f))
            .Background("kit/circle", Wash).Sized(128);

    /// <summary>
    /// A tap on the shade runs the same action as the Close button, so both ways out leave the same
    /// state behind.
    /// </summary>
    private static RectNode Sheet(Action close, params SceneNode[] content) =>
        View.Canvas("Sample Partner", SortingOrder,
            View.Solid(Ink.WithAlpha(0.75f)).Named("Outside").Stretch().OnClick(close),
            View.Column(36, [Mark("SAMPLE PARTNER"), View.Icon("icons/partner", 220), .. content])
                .Padding(64, 56).Background("kit/rounded", Paper).At(Anchor.Center));
}
