/*
 * Lays out one product tile and keeps the parts that change later. Build runs the constructor,
 * which fills the readonly fields through Ref and As while it puts the tree together, and then
 * attaches the item to the root. Name, sprites and price start empty, and UISkinItem.Init sets
 * them for each product.
 */
namespace Tavrin.Game.Screens.SkinStore;

public sealed partial class UISkinItem
{
    private readonly Color inGamePurchaseTypeBackColor = Palette.TableLine;
    private readonly Color rewardedPurchaseTypeBackColor = Palette.SkyShade;
    private readonly Color availableCostColor = Color.White;
    /// <summary>
    /// For a price above the balance. Video products never get it, as IsWithinReach is true for
    /// them.
    /// </summary>
    private readonly Color notAvailableCostColor = Color.Hex(0xFF9DAB);

    private readonly Button button;
    private readonly Image productImage;
    private readonly Image productMaskImage;
    private readonly Image costBackground;
    private readonly Image currencyImage;
    private readonly Image selectionOutlineImage;
    private readonly Label costText;
    private readonly Label nameText;
    private readonly RectNode padlock;

    private UISkinItem(out RectNode root)
    {
        // The root image is at once the tile's tinted background and its button. The padlock and
        // the check badge share the top right corner, which works because SelectProduct accepts
        // only unlocked skins.
        root = View.Image(KitSprites.Rounded,
                Ui.Number("").FontSize(40).Sized(260, 56).At(Anchor.Top, 0, -42).Ref(out nameText),
                Ui.Icon(null, 200).At(Anchor.Center, 0, -16).Ref(out productImage),
                Ui.Icon("icons/lock", 76).At(Anchor.TopRight, -18, -18).As(out padlock),
                View.Image(KitSprites.Rounded,
                        Ui.Icon(null, 60).At(Anchor.Left, 44).Ref(out currencyImage),
                        Ui.Number("").FontSize(42).Stretch(new Insets(76, 4, 16, 0)).Ref(out costText))
                    .Sized(230, 72).At(Anchor.Bottom, 0, 4).Ref(out costBackground),
                View.Image(KitSprites.Outline,
                        View.Image(Tone.Green.Round, Ui.Icon("icons/check", 48).At(Anchor.Center, 0, 3))
                            .Sized(84).At(Anchor.TopRight, -18, -18))
                    .Tint(Palette.Green).Stretch(-6).Ref(out selectionOutlineImage))
            .Named("Skin").Ref(out productMaskImage).OnClick().Ref(out button);
    }

    public static RectNode Build()
    {
        var item = new UISkinItem(out var root);
        return root.With(item);
    }
}
