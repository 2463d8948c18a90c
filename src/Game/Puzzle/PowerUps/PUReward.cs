/*
 * Grants amounts of power-ups through PUController.AddPowerUp and describes them as previews. Both
 * look the types up among the registered behaviors, so PUController.Init has to run first.
 */
using Tavrin.Game.Progression.Rewards;

namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>Adds to the player's stock of power-ups.</summary>
[RegisterReward(typeof(PURewardView))]
public sealed class PUReward(params PUReward.PUData[] powerUps) : Reward, IChecked
{
    public const int PREVIEW_SORTING_ORDER = 0;

    public PUData[] PowerUps { get; } = powerUps;

    public override void ApplyReward()
    {
        foreach (var entry in PowerUps)
            PUController.AddPowerUp(entry.PowerUpType, entry.Amount);
    }

    /// <summary>
    /// A type that isn't registered is left out of the previews, as its icon comes from the
    /// behavior's settings.
    /// </summary>
    public override List<IRewardPreview> GetRewardPreviews() =>
    [
        .. from entry in PowerUps
           let behavior = PUController.GetPowerUpBehavior(entry.PowerUpType)
           where behavior != null
           select new RewardPreview(behavior.Settings.Icon, $"+{entry.Amount}", PREVIEW_SORTING_ORDER),
    ];

    /// <summary>
    /// The pattern refuses a null entry as well as an amount of 0 or less.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.Require(PowerUps.All(entry => entry is { Amount: > 0 }), nameof(PowerUps), "every amount must be above 0.");

    public sealed record PUData(PUType PowerUpType, int Amount = 1);
}
