/*
 * Walks a reward set once, in the constructor, and makes two lists from it: chips to draw and
 * views to fill them in. ViewFor picks the view for each reward and calls Add, which stores a chip
 * and returns its empty label for the view to write to. Cards place the chips through First or All
 * and give Views to their rewards holder.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Screens.Store;

/// <summary>A picture and an amount for each reward of a set, and the views that fill them in.</summary>
internal sealed class RewardChips
{
    /// <summary>
    /// Can be longer than views: a power-up reward with three entries adds three chips but one
    /// view.
    /// </summary>
    private readonly List<(Sprite Icon, RectNode Amount)> chips = [];
    private readonly List<RewardView> views = [];

    /// <param name="coinsTarget">Where bought coins fly to.</param>
    public RewardChips(RewardsSet? set, RectNode? coinsTarget = null)
    {
        // A null set leaves both lists empty, and First then falls back to the gift icon.
        foreach (var reward in set?.Filled ?? [])
        {
            if (ViewFor(reward, coinsTarget) is { } view)
                views.Add(view);
        }
    }

    public IReadOnlyList<RewardView> Views => views;

    public int Count => chips.Count;

    /// <summary>The first reward, for an offer that shows only one.</summary>
    public (Sprite Icon, RectNode Amount) First => chips.FirstOrDefault(("icons/gift", Ui.Amount("")));

    /// <summary>Each reward as its picture with the amount under it.</summary>
    public IEnumerable<RectNode> All(float iconSize) => chips.Select(chip =>
        View.Box("Reward",
                Ui.Icon(chip.Icon, iconSize).At(Anchor.Center, 0, 22),
                chip.Amount.FontSize(38).At(Anchor.Center, 0, -iconSize / 2))
            .Sized(iconSize + 50));

    /// <summary>
    /// An unlisted kind of reward adds neither chip nor view, as Add is called only inside the
    /// matching arms. For endless lives, 60 minutes still uses the minutes format and 61 is the
    /// first to use hours.
    /// </summary>
    private RewardView? ViewFor(Reward reward, RectNode? coinsTarget) => reward switch
    {
        CurrencyReward => CoinsView(Add("icons/coin"), coinsTarget),
        LivesReward => new LivesRewardView(Add("icons/heart")),
        LivesMaxLivesReward => new LivesMaxLivesRewardView(Add("icons/heart_plus")),
        LivesInfiniteModeReward lives =>
            new LivesInfiniteModeRewardView(Add("icons/heart_infinite"), lives.DurationInMinutes > 60 ? "{hh}hrs" : "{mm}mins"),
        NoAdsReward => new NoAdsRewardView(Add("icons/no_ads")),
        PUReward powerUps => new PURewardView([.. powerUps.PowerUps.Select(entry => PowerUpView(entry.PowerUpType))]),
        _ => null,
    };

    private static CurrencyRewardView CoinsView(Label amount, RectNode? target) =>
        new(new CurrencyRewardView.CurrencyData(CurrencyType.Coins, null, amount, TextFormating: ""))
        {
            SpawnCurrencyCloud = true,
            CurrencyCloudSpawnPoint = amount.Rect,
            CurrencyCloudTargetPoint = target,
        };

    /// <summary>
    /// Any type besides the two named here gets the magnet icon, so a new power-up needs its own
    /// arm.
    /// </summary>
    private PURewardView.PUData PowerUpView(PUType type) => new(type, null, Add(type switch
    {
        PUType.FreezeTimer => "icons/freeze",
        PUType.Hammer => "icons/hammer",
        _ => "icons/magnet",
    }));

    private Label Add(Sprite icon)
    {
        chips.Add((icon, Ui.Amount("").Ref(out Label amount)));
        return amount;
    }
}
