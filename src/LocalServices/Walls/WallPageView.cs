/*
 * Shows one wall page at a time and replaces it when a link is followed. Load and the link buttons
 * both go through Follow, which checks the address and starts LoadAsync; that fetches the page,
 * lets Read parse it, and passes the result of Draw to Show. A failed fetch or a malformed reply
 * becomes an ordinary page with a "Try again" link, so it takes the same path. Each drawn link
 * keeps the address of its page, against which its target is resolved.
 */
using System.Text.Json;
using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Walls;

/// <summary>Fetches and draws a sample wall's pages, and follows their links. No address is logged: some are signed.</summary>
internal sealed class WallPageView : Component
{
    private const int TimeoutSeconds = 10;
    private const float Margin = 48;

    private RectNode? shown;
    /// <summary>
    /// Allows one request at a time: a click or a Load during a fetch is dropped, not queued.
    /// </summary>
    private bool isLoading;

    public static RectNode Build(out WallPageView view) => View.Solid(Paper).Named("Page").With(view = new WallPageView());

    public void Load(string address) => Follow(null, address);

    private static RectNode Picture(string icon, float size, Color ground) =>
        View.Box("Picture", View.Icon("icons/" + icon, size * 0.76f).At(Anchor.Center))
            .Background("kit/rounded", ground).Sized(size);

    private static RectNode DoneMark() => View.Row(10, View.Icon("icons/check", 56).Tint(Accent), Title("Done", 42, Accent));

    private void Follow(Uri? from, string target)
    {
        if (isLoading)
            return;

        // Without a base, only an absolute address passes. With one, a relative target replaces
        // what follows the last slash: "c" on a page at "/a/b?x=1" leads to "/a/c", without the
        // query.
        if (Uri.TryCreate(from, target, out var address) && address.Scheme is "http" or "https")
            LoadAsync(address).Forget();
        else
            Log.Warning("[Sample Wall] Only http and https addresses are loaded.");
    }

    private async Task LoadAsync(Uri address)
    {
        // Set before the first await, so a second click already finds it.
        isLoading = true;
        // Only the first load shows this text. Later, the old page stays up until its successor is
        // ready.
        if (shown is null)
            Show(Text("Loading...", 44).Stretch());

        using var request = new WebRequest("GET", address.AbsoluteUri) { Timeout = TimeoutSeconds };
        // Asks for the form that WallPage.Parse reads; a browser gets HTML instead.
        request.Headers["Accept"] = "application/json";
        await request.SendAsync();
        isLoading = false;
        // The wall may have been closed during the wait, and then there is no node left to draw
        // on.
        if (IsAlive)
            Show(Draw(Read(request), address));
    }

    private static WallPage Read(WebRequest reply)
    {
        string? problem = reply.Error;
        try
        {
            if (reply.Result == WebResult.Success)
                return WallPage.Parse(reply.ResponseText);
        }
        catch (JsonException)
        {
            problem = "it is not a sample wall's page";
        }

        Log.Warning($"[Sample Wall] A page could not be shown: {problem}");
        return new WallPage("warning", "This page didn't load", "Check your connection, or come back later.",
            [], [new WallLink("Try again", reply.Url)], "This view shows the sample walls only.");
    }

    private void Show(RectNode page)
    {
        shown?.DestroyNow();
        shown = Node.AddChild(page);
    }

    /// <summary>
    /// The scroll area's bottom inset of 140 matches the height of the notice bar, so change both
    /// together or they overlap.
    /// </summary>
    private RectNode Draw(WallPage page, Uri address) =>
        View.Box("Content",
            View.VerticalScroll(
                    View.Column(28,
                        [
                            Picture(page.Icon, 220, Wash),
                            Title(page.Title, 64).FlexWidth(),
                            Text(page.Text, 42).FlexWidth(),
                            View.Gap(8),
                            .. page.Cards.Select(card => Card(card, address)),
                            .. page.Links.Select(link => Link(link, address).FlexWidth()),
                        ]).Padding(Margin, 64))
                .Stretch(new Insets(0, 140, 0, 0)),
            View.Solid(Wash, View.Row(24, Mark("SAMPLE"), Text(page.Notice, 32)).At(Anchor.Center))
                .Height(140).StretchAcross(Anchor.Bottom)).Stretch();

    /// <summary>
    /// A card without a link is a finished task and gets the "Done" mark in the button's place, at
    /// the same width.
    /// </summary>
    private RectNode Card(WallCard card, Uri address) =>
        View.Box("Card",
                Picture(card.Icon, 180, Paper).Dock(Anchor.Left, 32),
                View.Column(6,
                        Title(card.Title, 44).SingleLine().Align(Anchor.Left).FlexWidth(),
                        Text(card.Text, 34).SingleLine().Align(Anchor.Left).FlexWidth(),
                        View.Row(10, View.Icon("icons/coin", 56), Title($"+{card.Coins}", 44, Accent)))
                    .Align(Anchor.Left).Width(470).Dock(Anchor.Left, 240),
                (card.Link is { } link ? Link(link, address).Named(card.Title) : DoneMark()).Width(220).Dock(Anchor.Right, -32))
            .Background("kit/rounded", Wash).Height(244).FlexWidth();

    private RectNode Link(WallLink link, Uri address) => Button(link.Caption, Accent, Paper, () => Follow(address, link.Target));
}
