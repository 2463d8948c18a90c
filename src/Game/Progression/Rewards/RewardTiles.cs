namespace Tavrin.Game.Progression.Rewards;

/// <summary>Templates of the tiles on the rewards-received page.</summary>
public static class RewardTiles
{
    public static readonly Template Plain = new("Reward Tile", () => Build());

    /// <summary>A tile with a word across its top, for a reward that its picture and number don't explain.</summary>
    public static Template Tagged(string tag, Tone tone) =>
        new($"{tag} Tile", () => Build(Ui.Tag(tag, tone).At(Anchor.Top, 0, -4)));

    // The card keeps its size in any cell: the page scales it.
    private static RectNode Build(params SceneNode[] extras) =>
        View.Box("Reward Tile",
                View.Image(KitSprites.DarkCard,
                        Ui.Glow(270, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Center, 0, 26),
                        Ui.Icon(null, 176).At(Anchor.Center, 0, 30).Ref(out Image image),
                        Ui.Number("").FontSize(54).Height(72).StretchAcross(Anchor.Bottom, 26, margin: 22).Ref(out Label text))
                    .Sized(280, 290).At(Anchor.Center).Containing(extras))
            .PassThrough()
            .With(new UIRewardPreviewBehavior(image, text));
}
