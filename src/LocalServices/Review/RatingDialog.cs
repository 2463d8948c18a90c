using static Tavrin.LocalServices.Samples.SampleLook;

namespace Tavrin.LocalServices.Review;

/// <summary>The sample rating card. The game goes on around it, and it leaves by itself when it is ignored.</summary>
internal sealed class RatingDialog(Action closed) : Component
{
    // Over the game's pages, but under an ad, a fade or an offline popup that comes while it waits.
    private const int SortingOrder = 930;
    private const float PatienceSeconds = 12;

    private float waited;

    public static void Open(Action closed)
    {
        var dialog = new RatingDialog(closed);

        // In the scene, so that it never follows the player onto the next board.
        SceneDirector.Active.Add(View.Canvas("Sample Review", SortingOrder, dialog.Build()).With(dialog));
    }

    protected override void OnUpdate()
    {
        waited += Time.UnscaledDelta;
        if (waited >= PatienceSeconds)
            Close();
    }

    protected override void OnDestroyed() => closed();

    private void Close() => Node.Destroy();

    private RectNode Build() =>
        View.Box("Card",
                Title("Enjoying Brindlefox?", 50).Dock(Anchor.TopLeft, 48, -36),
                Mark("SAMPLE").Dock(Anchor.TopRight, -48, -40),
                Text("Tap a star. This sample sends your rating nowhere.", 32).Dock(Anchor.TopLeft, 48, -116),
                View.Row(12, Enumerable.Range(1, 5).Select(Star).ToArray()).Dock(Anchor.TopLeft, 48, -196),
                Button("Not now", Wash, Ink, Close).Width(280).Dock(Anchor.TopRight, -48, -186))
            .Background("kit/rounded", Paper).Height(350).StretchAcross(Anchor.Top, -660, 40);

    private RectNode Star(int rating) =>
        View.Box($"Rate {rating}", View.Icon("icons/star", 104).At(Anchor.Center)).Sized(104).OnClick(Close);
}
