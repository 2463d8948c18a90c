/*
 * Builds the node for one level on the map, with a tone for the current state, one for the closed
 * state and an optional emblem. Init later picks between the two sprites.
 */
namespace Tavrin.Game.Screens.MainMenu;

public partial class MapLevelBehavior
{
    private readonly Label levelNumber;
    private readonly Image backImage;
    private readonly Button button;
    private readonly Sprite closedBackSprite;
    private readonly Sprite currentBackSprite;

    private MapLevelBehavior(Tone current, Tone closed, Sprite? emblem, out RectNode root)
    {
        (currentBackSprite, closedBackSprite) = (current.Round, closed.Round);
        // Starts out closed. The same node serves as picture and button, so swapping the sprite
        // leaves the tap area alone.
        root = View.Image(closedBackSprite,
                Ui.Number("").FontSize(76).Stretch(new Insets(24, 40, 24, 26)).Ref(out levelNumber))
            .Named("Map Level").Sized(172).OnClick().Ref(out backImage).Ref(out button);

        if (emblem != null)
            root.Containing(Ui.Icon(emblem, 84).Rotated(-14).At(Anchor.TopRight, -20, -16));
    }

    public static RectNode Build(Tone current, Tone closed, Sprite? emblem = null)
    {
        var level = new MapLevelBehavior(current, closed, emblem, out var root);
        return root.With(level);
    }
}
