/*
 * Slides a purchase question up from the bottom of the screen and reports the answer through one
 * callback. Open builds the nodes and adds the sheet as a component to what Present returns, and
 * OnUpdate then moves it from frame to frame. Both buttons end in Close, which ignores clicks
 * until the slide is complete, then removes the sheet and calls closed with true for "Buy" or
 * false for "Cancel".
 */
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Store;

/// <summary>The sample store's sheet, which slides up over the game and asks whether to buy.</summary>
internal sealed class PurchaseSheet(Action<bool> closed) : Component
{
    private const int SortingOrder = 10_020;
    private const float Height = 760;
    private const float Margin = 64;
    private const float SlideSeconds = 0.25f;

    // The lower corners stay below the screen's edge.
    private const float Overhang = 60;

    private readonly RectNode sheet = View.Box("Sheet").Background("kit/rounded", Paper).Height(Height + Overhang);
    /// <summary>
    /// Progress of the slide, from 0 to 1. Close needs it to reach exactly 1, which the MathF.Min
    /// in OnUpdate ensures.
    /// </summary>
    private float shown;
    private bool isClosed;

    public static void Open(Listing listing, Action<bool> closed)
    {
        var controller = new PurchaseSheet(closed);
        Present("Sample Store", SortingOrder, View.Solid(Ink.WithAlpha(0.6f)).Stretch(), controller.Build(listing))
            .Add(controller);
    }

    protected override void OnUpdate()
    {
        shown = MathF.Min(1, shown + Time.UnscaledDelta / SlideSeconds);
        // The cube makes the sheet start fast and settle gently: at shown = 0.5 only 760 * 0.125 =
        // 95 is left to go, so it stands at -155. It ends at -60.
        sheet.AnchoredPosition = new Vector2(0, -Overhang - Height * MathF.Pow(1 - shown, 3));
    }

    private void Close(bool isBought)
    {
        // Not while it slides: the second half of a double click must not land on "Buy".
        if (isClosed || shown < 1)
            return;

        isClosed = true;
        Node.Destroy();
        closed(isBought);
    }

    /// <summary>
    /// The sheet starts at -820, the value that OnUpdate gives for shown = 0, so the first frame
    /// doesn't jump.
    /// </summary>
    private RectNode Build(Listing listing) =>
        sheet.StretchAcross(Anchor.Bottom, -Overhang - Height).Containing(
            Title("Sample Store", 48).Dock(Anchor.TopLeft, Margin, -44),
            Mark("TEST PURCHASE").Dock(Anchor.TopRight, -Margin, -46),
            View.Solid(Wash).Height(4).StretchAcross(Anchor.Top, -140),
            View.Box("Picture", View.Icon(listing.Picture, 150).At(Anchor.Center))
                .Background("kit/rounded", Wash).Sized(180).Dock(Anchor.TopLeft, Margin, -184),
            Title(listing.Title, 50).SingleLine().Align(Anchor.Left).Width(450).Dock(Anchor.TopLeft, 276, -212),
            Text("Brindlefox", 38).Dock(Anchor.TopLeft, 276, -282),
            Title(FormattableString.Invariant($"USD {listing.Price}"), 50, Accent).Dock(Anchor.TopRight, -Margin, -212),
            View.Box("Notice",
                    Text("This is a sample store. No money is charged,\nand no payment details are needed.", 36, Ink).Stretch(16))
                .Background("kit/rounded", Wash).Height(150).StretchAcross(Anchor.Top, -404, Margin),
            Button("Cancel", Wash, Ink, () => Close(isBought: false)).Width(460).Dock(Anchor.TopLeft, Margin, -590),
            Button("Buy", Accent, Paper, () => Close(isBought: true)).Width(460).Dock(Anchor.TopRight, -Margin, -590));
}
