/*
 * Runs the store page once its layout is built. OnCreated wraps the column's entries as store
 * elements, and PlayShowAnimation pops in the active ones, resets the scroll and reports the page
 * as open. FitContent keeps the column's height in step with the entries still active, on opening
 * and in each late update while the page is displayed.
 */
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Screens.Store;

/// <summary>The store: a scrolling column of offers under the player's coins.</summary>
public sealed partial class UIStore : UIPage
{
    public const int OVERLAY_SORTING_LAYER = 110;
    public const float DEFAULT_STORE_HEIGHT_OFFSET = 300;

    private IStoreElement[] offersElements = [];
    private TweenCase? closeButtonTween;

    public override void Init()
    {
        NotchSaveArea.RegisterRectTransform(safeAreaTransform);
        coinsUI.Init();
    }

    public override void PlayShowAnimation()
    {
        // Index comes after Where, so hidden entries leave no gap in the numbering passed to
        // PlayAnimation.
        foreach (var (index, element) in offersElements.Where(element => element.IsActive).Index())
        {
            element.KillTweenCases();
            element.PlayAnimation(index);
        }

        closeButtonTween.KillActive();
        // Starts from zero each time, after any running tween is killed, so that reopening replays
        // the pop in full.
        closeButton.Node.LocalScale = Vector3.Zero;
        closeButtonTween = closeButton.Node.DOScale(1, 0.3f, 0.2f, unscaledTime: true).SetEasing(Ease.Type.BackOut);

        FitContent();
        scroll.StopMovement();
        content.AnchoredPosition = Vector2.Zero;
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void Hide()
    {
        Array.ForEach(offersElements, element => element.KillTweenCases());
        UIController.HidePage(this);
    }

    public void SpawnCurrencyCloud(
        RectNode spawnRectTransform, CurrencyType currencyType, int amount, SimpleCallback? completeCallback) =>
        FloatingCloud.SpawnCurrency(
            currencyType.ToString(), spawnRectTransform, coinsUI.Image.Rect, amount, "", completeCallback);

    protected override void OnCreated()
    {
        var entries = content.Children.OfType<RectNode>();
        // Taken once: an entry added to the column later would be neither animated nor counted in
        // its height. Entries without an element of their own, such as single cards, get the
        // default one.
        offersElements = [.. entries.Select(entry => entry.Get<IStoreElement>() ?? new DefaultStoreElement(entry))];
        Array.ForEach(offersElements, element => element.Init());
        closeButton.Clicked += OnCloseButtonClicked;
    }

    // An offer that is bought goes away while the page is open, and would leave its room at the end of the column.
    protected override void OnLateUpdate()
    {
        if (IsPageDisplayed)
            FitContent();
    }

    private void FitContent()
    {
        // With a padding of 115 and two active entries of 560 and 280, the height is 115 + 300 +
        // 840 plus two spacings.
        float height = layout.Padding.Total.Y + DEFAULT_STORE_HEIGHT_OFFSET;
        foreach (var element in offersElements)
            height += element.IsActive ? element.Height + layout.Spacing : 0;
        content.SetSize(1, height);
    }

    private void OnCloseButtonClicked()
    {
        Haptic.Play(Haptic.HAPTIC_HARD);
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }
}
