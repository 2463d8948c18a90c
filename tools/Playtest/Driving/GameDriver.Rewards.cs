using System.Text.Json.Nodes;
using Tavrin.Game.Screens.RewardsReceived;

namespace Tavrin.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>
    /// The daily popup opens over the menu unasked, so a driver leaves it off unless its settings name this switch.
    /// </summary>
    public const string WithDailyRewards = """{ "remoteConfig": { "enable_daily_rewards": true } }""";

    /// <summary>Waits for the rewards-received page, and taps it away.</summary>
    public void CollectRewards()
    {
        Tap<UIRewardsConfirmation>(withinSeconds: 30);
        Host.RunUntil(() => !UIController.IsDisplayed<UIRewardsConfirmation>());
    }

    private static string WithoutUnaskedDailyRewards(string? settings)
    {
        var root = JsonNode.Parse(settings ?? "{}")?.AsObject() ?? [];
        (root["remoteConfig"] ??= new JsonObject())["enable_daily_rewards"] ??= false;
        return root.ToJsonString();
    }
}
