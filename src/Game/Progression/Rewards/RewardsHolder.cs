using Tavrin.Game.Screens.RewardsReceived;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>
/// An offer on a page: it draws a set through its views, celebrates when the set is given, and hides once it is owned.
/// </summary>
/// <remarks>
/// Each kind of holder says what the player does to get the set, and calls <see cref="InitializeComponents"/> as it starts.
/// </remarks>
public class RewardsHolder : Component, IUIPageElement, IRewardHolder
{
    private bool isPageActive;
    private bool isInitialized;

    /// <summary>Raised once the set has been given and the rewards-received page, if it was shown, has closed.</summary>
    public event SimpleCallback? RewardReceived;

    public RewardsSet? RewardSet { get; set; }
    public IReadOnlyList<RewardView> RewardsView { get; init; } = [];
    public bool ShowPopup { get; init; } = true;

    public bool IsDirty { get; private set; }

    public virtual void Init(UIPage page) => isPageActive = page.IsPageDisplayed;

    public virtual void OnPageStateChanged(bool state)
    {
        isPageActive = state;
        if (state && isInitialized)
            HideIfOwned();
    }

    public virtual void MarkAsDirty() => IsDirty = true;

    public bool CheckDisableState() =>
        isInitialized && RewardSet is not null && RewardSet.Filled.Any(reward => reward.CheckDisableState());

    public void InitializeComponents()
    {
        if (isInitialized)
            return;

        if (RewardSet is null)
        {
            Log.Error("Rewards Set isn't linked!");
            return;
        }

        isInitialized = true;
        foreach (var reward in RewardSet.Filled)
            FindViewFor(reward)?.Init(reward, this);

        HideIfOwned();
        RewardSet.RewardRecieved += OnRewardRecieved;
    }

    protected override void OnUpdate()
    {
        if (isInitialized && isPageActive && IsDirty)
            HideIfOwned();
    }

    protected override void OnDestroyed()
    {
        foreach (var view in RewardsView)
            view.OnDestroy();

        RewardSet?.RewardRecieved -= OnRewardRecieved;
    }

    private RewardView? FindViewFor(Reward reward)
    {
        var viewType = RewardsUtils.GetViewTypeFor(reward.GetType());
        return RewardsView.FirstOrDefault(view => view.GetType() == viewType);
    }

    private void HideIfOwned()
    {
        IsDirty = false;
        if (CheckDisableState())
            Node.SetActive(false);
    }

    private void OnRewardRecieved()
    {
        bool isShown = ShowPopup && UIRewardsConfirmation.Display(RewardSet?.GetPreviews(), FinishReceiving);
        if (!isShown)
            FinishReceiving();
    }

    private void FinishReceiving()
    {
        RewardReceived?.Invoke();
        foreach (var view in RewardsView)
            view.OnPurchased();
    }
}
