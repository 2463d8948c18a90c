/*
 * Lays out the trail, the play button and the level type label. Each entry in Stones becomes a
 * slot, and Init fills the slots in the same order, from the current level onwards.
 */
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.MainMenu;

public sealed partial class StaticMapPanel
{
    // The stepping stones of menu/trail, from its middle. They shrink towards the horizon.
    private static readonly (float X, float Y, float Scale)[] Stones =
        [(40, -290, 1), (190, -60, 0.9f), (-20, 50, 0.8f), (-170, 180, 0.7f), (30, 270, 0.6f)];

    /// <summary>
    /// Index 0 is the nearest stone and holds the current level; index 4 holds the level four
    /// ahead. The tree receives them in reverse, so nearer levels are added after the farther ones.
    /// </summary>
    private readonly RectNode[] mapElementPositions = [.. Stones.Select(Slot)];
    private readonly Button playButton;
    private readonly Label playButtonText;
    private readonly Label levelTypeText;

    private StaticMapPanel(out RectNode root) =>
        root = View.Box("Map",
            View.Image("menu/trail",
                    Ui.Rays(520, Palette.Cream.WithAlpha(0.8f)).At(Anchor.Center, Stones[0].X, Stones[0].Y),
                    View.Box("Levels", Enumerable.Reverse(mapElementPositions)).At(Anchor.Center),
                    Ui.Icon("logo/fox", 340).Dock(Anchor.Bottom, -270, 190).With(new Sway(3.6f, 2, 0.018f)))
                .At(Anchor.Center, 0, -70),
            Ui.Button(Tone.Green, Ui.Icon("icons/play", 96), Ui.ButtonText("", 84).Ref(out playButtonText))
                .Named("Play").Sized(700, 200).At(Anchor.Bottom, 0, 230).Ref(out playButton),
            Ui.Number("").FontSize(42).Tint(Palette.Cream).At(Anchor.Bottom, 0, 84).Ref(out levelTypeText)).Stretch();

    public RectNode PlayRect => playButton.Rect;

    public static RectNode Build()
    {
        var panel = new StaticMapPanel(out var root);
        return root.With(panel);
    }

    /// <summary>
    /// The scale sits on the slot, apart from the level node inside it, whose own scale pulses.
    /// Init reads it back as the size to pop in to.
    /// </summary>
    private static RectNode Slot((float X, float Y, float Scale) stone)
    {
        var slot = View.Box("Slot").At(Anchor.Center, stone.X, stone.Y);
        slot.LocalScale = new Vector3(stone.Scale);
        return slot;
    }
}
