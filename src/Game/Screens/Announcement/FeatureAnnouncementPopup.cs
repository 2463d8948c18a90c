/*
 * Queues features in a static list and shows them one by one on a single page. RegisterFeature
 * fills the queue, ShowAnnouncementIfExists opens the page if anything waits, and
 * PlayShowAnimation moves the queue into activeFeatures. From there each close tap runs
 * ClosePanel, which prepares the next feature or, after the last, hides the page. The tweens run
 * on unscaled time, so they also play while the game is paused.
 */
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.Announcement;

/// <summary>Shows what is new in the next level, one feature after another, while the game stands still.</summary>
[StaticUnload]
public sealed partial class FeatureAnnouncementPopup : UIPage, IPopupWindow, IPausePopup
{
    private const float PopSeconds = 0.25f;
    private const float HideSeconds = 0.4f;

    /// <summary>
    /// Static, so that features can be registered before the page is shown. What is registered
    /// while the page is open waits here for the next showing.
    /// </summary>
    private static readonly List<FeatureAnnouncementPopupData> newFeatures = [];

    private List<FeatureAnnouncementPopupData> activeFeatures = [];
    private int pageIndex;
    /// <summary>
    /// Holds the tweens of the current step only. Whoever starts a new set kills this one first, or
    /// two sets would pull at the same nodes.
    /// </summary>
    private TweenCaseCollection? animation;

    public bool IsOpened => Canvas.Enabled;

    public static void RegisterFeature(FeatureAnnouncementPopupData feature)
    {
        if (feature.ShowAnnouncementPopup)
            newFeatures.Add(feature);
    }

    public static void ShowAnnouncementIfExists()
    {
        if (newFeatures.Count > 0)
            UIController.ShowPage<FeatureAnnouncementPopup>();
    }

    public static void UnloadStatic() => newFeatures.Clear();

    public override void Init()
    {
        closeButton1.Clicked += ClosePanel;
        closeButton2.Clicked += ClosePanel;
        NotchSaveArea.RegisterRectTransform(safeAreaTransform);
    }

    public override void PlayShowAnimation()
    {
        // Closed again at once, or its empty backdrop would stay in the player's way.
        if (newFeatures.Count == 0)
        {
            UIController.OnPageClosed(this);
            return;
        }

        // Copied before the clear, as the page goes on reading its features long after the queue
        // is empty.
        activeFeatures = [.. newFeatures];
        newFeatures.Clear();
        pageIndex = 0;
        backgroundFade.Show(HideSeconds);
        PreparePage(activeFeatures[pageIndex]);
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        // Blocks further taps during the fade, which would otherwise run ClosePanel again and hide
        // the page twice.
        SetClosable(false);
        backgroundFade.Hide(PopSeconds, delay: 0.15f);
        animation.KillActive();
        // The slowest parts, the text and the backdrop, wait 0.15 s and take 0.25 s, which makes
        // the 0.4 s of HideSeconds. The page is therefore reported closed only when everything has
        // gone.
        animation = new TweenCaseCollection()
            + Shrink(titleText)
            + Shrink(previewImage.Node, delay: 0.1f)
            + Shrink(shinesHolderTransform)
            + descriptionText.DOFade(0, PopSeconds, 0.15f, unscaledTime: true).SetEasing(Ease.Type.CubicIn)
            + Tween.DelayedCall(HideSeconds, () => UIController.OnPageClosed(this), unscaledTime: true);
    }

    /// <summary>
    /// The callbacks touch this page's nodes and the controller, so they must not fire after the
    /// page is destroyed.
    /// </summary>
    protected override void OnDestroyed() => animation.KillActive();

    private static TweenCase Shrink(SceneNode node, float delay = 0) =>
        node.DOScale(0, PopSeconds, delay, unscaledTime: true).SetEasing(Ease.Type.CubicIn);

    /// <summary>
    /// Staggers the entrance: title at 0.4 s, picture at 0.65 s, shines and text at 0.8 s. The
    /// text's fade ends last, at 1.3 s, and only then can the player move on.
    /// </summary>
    private void PreparePage(FeatureAnnouncementPopupData feature)
    {
        SetClosable(false);
        previewImage.Sprite = feature.PreviewSprite;
        previewImage.Enabled = feature.PreviewSprite != null;
        (descriptionText.Text, descriptionText.Alpha) = (feature.Description, 0);

        animation.KillActive();
        animation = new TweenCaseCollection()
            + titleText.PopIn(PopSeconds, 0.4f, unscaledTime: true)
            + previewImage.Node.PopIn(PopSeconds, 0.65f, unscaledTime: true)
                .OnComplete(() => AudioController.PlaySound(AudioClip.Named("reward")))
            + shinesHolderTransform.PopIn(0.5f, 0.8f, unscaledTime: true)
            + descriptionText.DOFade(1, 0.5f, 0.8f, unscaledTime: true).SetEasing(Ease.Type.SineIn)
                .OnComplete(() => SetClosable(true));
    }

    /// <summary>
    /// The backdrop merely stops reacting, while the button also disappears and pops in again once
    /// closing is allowed.
    /// </summary>
    private void SetClosable(bool isClosable)
    {
        closeButton1.Interactable = closeButton2.Interactable = isClosable;
        closeButton2.Node.SetActive(isClosable);
        if (isClosable)
            closeButton2.Node.PopIn(PopSeconds, unscaledTime: true);
    }

    private void ClosePanel()
    {
        // With two features, the first tap raises the index to 1 and shows the second, and the
        // next tap raises it to 2 and hides the page.
        if (++pageIndex < activeFeatures.Count)
            PreparePage(activeFeatures[pageIndex]);
        else
            UIController.HidePage(this);

        AudioController.PlayButtonSound();
    }
}
