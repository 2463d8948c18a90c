/*
 * Builds the popup that sells the game without ads: a picture, three benefits, a note on reward
 * videos and the buy button.
 */
using Tavrin.Game.Monetization.Purchases;

namespace Tavrin.Game.Screens.Offers;

public sealed partial class UINoAdsPopUp
{
    public static RectNode Build()
    {
        var root = Ui.Popup("No ads", Tone.Sky,
                Ui.Showcase(Ui.Icon("products/no_ads", 360)),
                Ui.Well(Benefit("No banners"), Benefit("No ad breaks"), Benefit("Yours forever")).Width(700),
                Ui.Caption("You can still watch videos for rewards."),
                IAPButton.Build(fontSize: 64).Sized(700, 160).Ref(out IAPButton buyButton))
            .Named("No Ads Offer");
        // The page is created last because its constructor takes the frame and the buy button,
        // which exist once the tree is built.
        return root.With(new UINoAdsPopUp(root.Require<PopupFrame>(), buyButton));
    }

    private static RectNode Benefit(string text) =>
        Ui.Row(
            Ui.Icon(Tone.Green.Round, 76).Containing(Ui.Icon("icons/check", 48).At(Anchor.Center, 0, 3)),
            Ui.Subheading(text).SingleLine(),
            Ui.Spacer()).Width(520);
}
