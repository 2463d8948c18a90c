using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.RewardsReceived;

/// <summary>Shows what the player has just been given, as tiles that pop in one after another. A tap closes it.</summary>
public sealed partial class UIRewardsConfirmation : UIPage, IPopupWindow
{
    private const int MostLargeTiles = 6;
    private const float SecondsBetweenTiles = 0.1f;
    private const float CloseSeconds = 0.3f;

    private RewardUIData[] rewards = [];
    private List<IRewardPreview> shown = [];
    private SimpleCallback? closeCallback;
    private TweenCase? fadeTweenCase;
    private TweenCase? closingCase;

    public bool IsOpened => Canvas.Enabled;

    /// <summary>
    /// False when there is nothing to show, or no such page. While it is open, a second call replaces the first.
    /// </summary>
    public static bool Display(IReadOnlyCollection<IRewardPreview>? previews, SimpleCallback? closeCallback = null)
    {
        if (previews.IsNullOrEmpty() || !UIController.HasPage<UIRewardsConfirmation>())
            return false;

        if (UIController.GetPage<UIRewardsConfirmation>() is not { } page)
            return false;

        page.Present(previews, closeCallback);
        return true;
    }

    /// <summary>Takes tiles back that turned out untrue, such as coins that the backend refused, while the page shows them.</summary>
    public static void Withdraw(IReadOnlyCollection<IRewardPreview> previews)
    {
        if (!UIController.HasPage<UIRewardsConfirmation>() || UIController.GetPage<UIRewardsConfirmation>() is not { } page
            || !page.IsPageDisplayed || page.closingCase != null || !page.shown.Any(previews.Contains))
        {
            return;
        }

        var kept = page.shown.Where(preview => !previews.Contains(preview)).ToList();
        if (kept.Count > 0)
            page.Present(kept, page.closeCallback);
        else
            UIController.HidePage(page);
    }

    public override void Init() => backgroundButton.Clicked += OnBackgroundReleased;

    public override void PlayShowAnimation()
    {
        bool isFew = rewards.Length <= MostLargeTiles;
        rewardsGridLayoutGroup.CellSize = new Vector2(isFew ? 300 : 200);
        rewardsGridLayoutGroup.Spacing = new Vector2(isFew ? Space.M : Space.L);
        rewardsGridLayoutGroup.Columns = rewards.Length switch { 4 => 2, <= MostLargeTiles or 9 => 3, _ => 4 };

        foreach (var (index, reward) in rewards.Index())
            reward.PopIn(scale: isFew ? 1 : 0.8f, delay: (index + 1) * SecondsBetweenTiles);

        float promptDelay = rewards.Length == 0 ? 0 : rewards.Length * SecondsBetweenTiles + 0.5f;
        fadeTweenCase.KillActive();
        tapToClaimText.Alpha = 0;
        fadeTweenCase = tapToClaimText.DOFade(1, 0.2f, promptDelay, unscaledTime: true).SetEasing(Ease.Type.CubicInOut);

        AudioController.PlaySound(displayAudioClip);
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        foreach (var reward in rewards)
            reward.FoldAway();

        closingCase = Tween.DelayedCall(rewards.Length == 0 ? 0 : CloseSeconds, FinishClosing, unscaledTime: true);
    }

    protected override void OnDestroyed()
    {
        fadeTweenCase.KillActive();
        closingCase.KillActive();
        ClearTiles();
    }

    private void Present(IEnumerable<IRewardPreview> previews, SimpleCallback? onClosed)
    {
        // A page on its way out would take the new tiles with it, unseen.
        if (closingCase.KillActive())
            FinishClosing();

        closeCallback = onClosed;
        ClearTiles();
        shown = [.. previews];
        rewards = [.. shown.OrderBy(preview => preview.SortingOrder).Select(AddTile)];

        if (IsPageDisplayed)
            PlayShowAnimation();
        else
            UIController.ShowPage(this);
    }

    private RewardUIData AddTile(IRewardPreview preview)
    {
        var tile = (preview.GetCustomUIPrefab() ?? RewardTiles.Plain).Instantiate(rewardsGridLayoutGroup.Node).ResetLocal();
        var behavior = tile.Require<UIRewardPreviewBehavior>();
        behavior.Init(preview, defaultRewardSprite);
        return new RewardUIData(behavior);
    }

    private void ClearTiles()
    {
        foreach (var reward in rewards)
            reward.Destroy();

        rewards = [];
    }

    private void OnBackgroundReleased()
    {
        AudioController.PlayButtonSound();
        UIController.HidePage(this);
    }

    // The page is closed before the callback runs, so that the callback is free to show it again.
    private void FinishClosing()
    {
        var callback = closeCallback;
        (closeCallback, closingCase) = (null, null);
        UIController.OnPageClosed(this);
        callback?.Invoke();
    }
}
