/*
 * Builds the announcement's node tree and keeps the nodes that the other half of the class fills
 * and animates. Build runs the private constructor, which hands the finished tree back through its
 * out parameter, and then attaches the page to that tree. The picture and the description start
 * out empty, because PreparePage sets them anew for each feature.
 */
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.Announcement;

public sealed partial class FeatureAnnouncementPopup
{
    private readonly UIFadeAnimation backgroundFade;
    private readonly RectNode safeAreaTransform;
    private readonly RectNode titleText;
    /// <summary>
    /// Glow, rays and twinkles share one box, so that a single scale tween pops in or shrinks them
    /// all together.
    /// </summary>
    private readonly RectNode shinesHolderTransform;
    private readonly Image previewImage;
    private readonly Label descriptionText;
    /// <summary>
    /// The full-screen backdrop, while closeButton2 is the visible button. Both lead to ClosePanel.
    /// </summary>
    private readonly Button closeButton1;
    private readonly Button closeButton2;

    private FeatureAnnouncementPopup(out RectNode root)
    {
        root = View.Subcanvas("Feature Announcement",
            Ui.Backdrop().OnClick().Ref(out closeButton1),
            Ui.SafeArea(
                View.Box("Shines",
                    Ui.Glow(1500, Palette.Sky.WithAlpha(0.5f)).At(Anchor.Center),
                    Ui.Icon(KitSprites.Rays, 1400).Tint(Palette.Sky).At(Anchor.Center)
                        .With(new ConstantRotation { RotationSpeed = new Vector3(0, 0, -14) }),
                    Twinkle.Scatter(Palette.Gold, (-450, 310, 90), (440, 340, 70), (-470, -250, 60), (460, -280, 84)))
                    .At(Anchor.Center, 0, 150).As(out shinesHolderTransform),
                Ui.Ribbon("Something new!", Tone.Violet).Width(860).At(Anchor.Center, 0, 620).PassThrough().As(out titleText),
                Ui.Icon(null, 820).At(Anchor.Center, 0, 150).Ref(out previewImage),
                Ui.LightText("").FontSize(54).Sized(900, 280).At(Anchor.Center, 0, -340).Ref(out descriptionText),
                Ui.Button("Got it!").Sized(620, 170).At(Anchor.Center, 0, -620).Ref(out closeButton2)).As(out safeAreaTransform));

        // Has to follow the tree, since the fade works on the backdrop that the tree has just
        // assigned to closeButton1.
        backgroundFade = new UIFadeAnimation(closeButton1);
    }

    public static RectNode Build()
    {
        var page = new FeatureAnnouncementPopup(out var root);
        return root.With(page);
    }
}
